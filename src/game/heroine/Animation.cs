using System.ComponentModel;

namespace Zulidance.Game;

public sealed partial class HomeAnimationController
{
    /// <summary>One row of the table that turns the home's requests into values of her state machine.</summary>
    public sealed record Animation
    {
        /// <summary>A label for whoever edits the table.</summary>
        public string name_animation = "";

        /// <summary>The value of the integer parameter that starts this animation.</summary>
        public int number_animation;

        /// <summary>Asked for again while it plays, it goes through the idle of her state and starts over.</summary>
        public bool sameAnimationMultipleTimes = true;

        /// <summary>Taps are locked while it plays.</summary>
        public bool blockClick = true;

        /// <summary>When it ends by itself, the idle chooser runs again.</summary>
        public bool return_to_idle = true;

        /// <summary>Sound settings that no request reads: each plays its own sounds. The table may leave them out.</summary>
        [DefaultValue(false)]
        public bool pauseAllSounds,
            has_sound;

        [DefaultValue(0)]
        public int number_sound;

        [DefaultValue(0f)]
        public float delay_sound;
    }

    /// <summary>The table as the scene holds it, from content.</summary>
    public static List<Animation> Table() => Engine.Content.Catalogue<List<Animation>>("zuli-animations");
}

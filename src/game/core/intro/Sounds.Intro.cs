namespace Zulidance.Game;

public static partial class Sounds
{
    /// <summary>A page of the story turns.</summary>
    public const int StoryPage = 145;
}

/*
 * Each gauge draws one score, chosen by its flags, as a bar, a percentage and either a glow or the
 * theatre's roof. Half a second after it is enabled FirstShowing draws the score once; from then
 * on OnFrame redraws it while the controller's shown value is still on its way to the real score.
 * Both paths end in SetProgress, and the easing itself is not done here: the currentGlobal values
 * are only read.
 */
namespace Zulidance.Game;

/// <summary>The gauge on a place's lamp post: how well Zuli is doing there, eased as the score changes.</summary>
public sealed class LampPostProgress : Component
{
    /// <summary>The glow that shows a nearly full gauge.</summary>
    public Node? pulstatingLights;

    /// <summary>The theatre's roof, lit while the stage is open, and dark.</summary>
    public Node? activeTheatreRoof,
        inactiveTheatreRoof;

    /// <summary>The state machine whose "treperiDugme" makes the theatre's lamp blink.</summary>
    public Animator? blinking;

    public required Label percentageTXT;

    public required Sprite progress;

    public bool home,
        beauty,
        hospital,
        academy,
        mainProgress;

    static EnergyController Energy => UltimateController._instance.energyController;

    protected override void OnEnabled() => Run(FirstShowing());

    /// <summary>
    /// Follow draws only while the shown value and the score are apart, so a gauge whose score has
    /// already settled gets its first picture from here.
    /// </summary>
    IEnumerable<Wait> FirstShowing()
    {
        yield return 0.5f;
        SetProgress(
            home ? Energy.ReturnSumOfHomeEnergies()
            : beauty ? Energy.ReturnBeautyEnergy()
            : hospital ? Energy.ReturnHospitalEnergy()
            : academy ? Energy.ReturnTreningExperience()
            : Energy.ReturnGlobalExperience()
        );
        Log.Info(Line("sum of home energies", Energy.ReturnSumOfHomeEnergies()));
        Log.Info(Line("Beauty energy", Energy.ReturnBeautyEnergy()));
        Log.Info(Line("Hospital energy", Energy.ReturnHospitalEnergy()));
        Log.Info(Line("Academy energy", Energy.ReturnTreningExperience()));
        Log.Info(Line("Global experience", Energy.ReturnGlobalExperience()));
    }

    static string Line(string what, float value) =>
        "<color=blue>Current " + what + " =============++>>>>> " + value + "</color>";

    protected override void OnFrame()
    {
        Follow(home, Energy.currentGlobal_homeEnergy, Energy.ReturnGlobalHomeEnergy());
        Follow(beauty, Energy.currentGlobal_beautyEnergy, Energy.ReturnGlobalBeautyEnergy());
        Follow(hospital, Energy.currentGlobal_hospitalEnergy, Energy.ReturnGlobalHospitalEnergy());
        Follow(academy, Energy.currentGlobal_academyEnergy, Energy.ReturnGlobalAcademyEnergy());
        Follow(mainProgress, Energy.currentGlobal_experience, Energy.ReturnGlobalExp());
    }

    /// <summary>
    /// With 40 shown and a score of 60 it draws 40, the value on its way; within 0.01 it stops and
    /// the last picture stays.
    /// </summary>
    void Follow(bool kind, float shown, float score)
    {
        if (kind && Math.Abs(shown - score) > 0.01f)
            SetProgress(shown);
    }

    public void SetProgress(float value)
    {
        // On the plain gauges 73 fills 0.73 and reads "73%". The academy's fill comes from a
        // multiplier, so its text is worked out from the fill: at 0.02, a value of 30 fills 0.6
        // and reads "60%".
        var rounded = Maths.Nearest(value);
        var fill = academy ? Energy.ReturnAcademyProgressMultiplyer() * rounded : rounded * 0.01f;
        progress.FillAmount = fill;
        if (mainProgress)
        {
            percentageTXT.Text = Math.Min(rounded, 100) + "%";
            var open = Energy.IsTheatreAvailable();
            activeTheatreRoof?.Shown = open;
            inactiveTheatreRoof?.Shown = !open;
            blinking?.SetBool("treperiDugme", open);
            return;
        }
        percentageTXT.Text = (academy ? Math.Min(Maths.Nearest(fill * 100), 100) : rounded) + "%";
        pulstatingLights?.Shown = value >= 95;
    }
}

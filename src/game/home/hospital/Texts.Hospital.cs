namespace Zulidance.Game;

public static partial class Texts
{
    /// <summary>The two lines of the note that the map shows when she needs no doctor, read by their positions.</summary>
    public static readonly TextId ZuliFeelsGreat = Ui(at: 256),
        NoDoctorToday = Ui(at: 368);

    public static readonly TextId HealthyTitle = Ui(),
        StillHurtTitle = Ui(),
        StillHurtQuestion = Ui(),
        StayAndHeal = Ui(),
        LeaveHospital = Ui(),
        BetterNowTitle = Ui(),
        BetterNowMessage = Ui();
}

/*
 * Adds the level-up, mission and profile texts to the shared Texts class; the fields take their
 * ids from Ui(), while a mission's text is keyed by number, so Mission(7) asks the missions folder
 * for "Mission7".
 */
namespace Zulidance.Game;

public static partial class Texts
{
    public static readonly TextId LevelUpTitle = Ui(),
        LevelUpTriple = Ui(),
        LevelUpFood = Ui(),
        LevelUpRoom = Ui(),
        LevelUpClothes = Ui(),
        LevelUpDanceTime = Ui(),
        LevelUpMove = Ui(),
        LevelUpInvitation = Ui(),
        MissionsTitle = Ui(),
        MissionsHint = Ui(),
        MissionsAllDone = Ui(),
        MissionLocked = Ui(),
        MissionCollect = Ui(),
        ProfileTitle = Ui(),
        ProfileShows = Ui(),
        ProfileMissions = Ui();

    /// <summary>The text of a mission, by its position in the missions texts.</summary>
    public static TextId Mission(int number) => new(MissionsFolder, "Mission" + number);
}

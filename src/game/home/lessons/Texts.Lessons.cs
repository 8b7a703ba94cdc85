/*
 * Creates the text ids for the home lessons, one Ui() call for each field.
 */
namespace Zulidance.Game;

public static partial class Texts
{
    public static readonly TextId LessonPet = Ui(),
        LessonToKitchen = Ui(),
        LessonFeed = Ui(),
        LessonToBedroom = Ui(),
        LessonLights = Ui(),
        LessonToBathroom = Ui(),
        LessonSkip = Ui();
}

/*
 * Builds the node tree of the first scene and wires it to GDPRController, which then decides what
 * is seen. On creation that controller hides both screens and the row of hearts, then shows the
 * age screen or asks for the consent status.
 */
namespace Zulidance.Game;

/// <summary>Scene 0: the age screen, then the consent screen, over the first of the persistent objects.</summary>
public static class ConsentScene
{
    public static Node Build()
    {
        // Both screens are built ahead of the tree, because they are placed under the camera and
        // also searched for the components that GDPRController requires.
        var age = NeutralAgeScreenController.Build();
        var consent = CustomGdprScreenController.Build();
        return Group(
            "Consent",
            PersistentObjects.Services(),
            new Camera("ConsentCamera", Depths.Hud)
                .Holding(
                    Picture("ui/backdrop"),
                    Twinkles(1000, 1200),
                    age,
                    consent,
                    Row(26, [.. Enumerable.Range(1, 3).Select(n => Icon("heart", 76).Named("Heart" + n))])
                        .With(new Animator("loading/waiting"))
                        .At(0, 830)
                        .As(out var loader)
                )
                .With(
                    new GDPRController
                    {
                        _neutralAgeScreenController = age.Get<NeutralAgeScreenController>()!,
                        _customGdprScreenController = consent.Get<CustomGdprScreenController>()!,
                        _loader = loader,
                    }
                )
        );
    }
}

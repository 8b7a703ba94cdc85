namespace Zulidance.Game;

/// <summary>The theatre's weekend offer button: a gift on a gold star with a little ribbon, that bobs to be noticed.</summary>
public static class WeekendOfferButton
{
    public const string Name = "SpecialOfferButton";

    public static Node Build() =>
        Group(
                Name,
                Picture("ui/rays").Fitted(300).Tinted(new(0xffffd65c)).With(Motion.Spin()),
                Picture("theatre/weekend-offer")
                    .Fitted(200)
                    .Pressable(Name)
                    .Holding(
                        Picture("ui/ribbon")
                            .Sized(240, 76)
                            .At(0, 96)
                            .Holding(Text(Texts.WeekendOfferBadge, 36, 190, 60).OnTone(Tone.Pink).At(0, -8))
                    )
                    .With(Motion.Float())
            )
            .Hidden();
}

namespace Zulidance.Game;

/// <summary>
/// A card for one of our other games, drawn at random among those not installed. Offline, or with all of them
/// installed, there is no card.
/// </summary>
public sealed class PromotionCards : Component
{
    /// <summary>The games, in the order of their cards: the app, its name, the picture on its card.</summary>
    public static readonly (CheckExternalApps.appList App, string Name, string Icon)[] Games =
    [
        (CheckExternalApps.appList.Lunetta, "Lunetta", "moon"),
        (CheckExternalApps.appList.Sorvel, "Sorvel", "star"),
        (CheckExternalApps.appList.Brimsy, "Brimsy", "note"),
        (CheckExternalApps.appList.Pardo, "Pardo", "heart"),
        (CheckExternalApps.appList.Tobrel, "Tobrel", "cloud"),
        (CheckExternalApps.appList.Quillmoor, "Quillmoor", "pencil"),
    ];

    public required Node crossPromoCeo,
        withoutCard;
    public required Node[] games;

    public static Node Build(out PromotionCards controller)
    {
        Node[] cards =
        [
            .. Games.Select(
                (game, i) =>
                    (Node)Group(
                        "PromoCard" + i,
                        Picture("minigames/promo-" + i).Fitted(150).At(-270, 0),
                        Text(game.Name, 58, 440).At(70, -30),
                        Text(Texts.FromUs, 40, 440).Colored(Palette.SoftInk).At(70, 36)
                    )
            ),
        ];
        var holder = Card(760, 210, cards).Named("CrossPromo");
        // Without a card, Zuli smiles in its place, so that the panel keeps its shape.
        var zuli = Portrait(Mood.Happy, 200).Hidden();
        return Area(760, 210, holder, zuli)
            .With(
                controller = new PromotionCards
                {
                    crossPromoCeo = holder,
                    withoutCard = zuli,
                    games = cards,
                }
            );
    }

    /// <summary>Draws a card anew each time the end screen opens.</summary>
    public void Draw()
    {
        DialogLayer.HideAll(games);
        crossPromoCeo.Shown = false;
        if (!Constants.ImaNet)
        {
            Shrink();
            return;
        }
        var candidates = Enumerable
            .Range(0, Games.Length)
            .Where(i => CheckExternalApps._instance?.ifAppInstalled(Games[i].App) != true)
            .ToList();
        if (candidates.Count == 0)
        {
            Shrink();
            return;
        }
        games[candidates[Engine.Random.Next(candidates.Count)]].Shown = true;
        crossPromoCeo.Shown = true;
        withoutCard.Shown = false;
    }

    void Shrink() => withoutCard.Shown = true;
}

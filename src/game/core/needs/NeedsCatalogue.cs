namespace Zulidance.Game;

/// <summary>The numbers of the needs that a designer tunes, from catalogues/needs.json.</summary>
public sealed record NeedsCatalogue(
    NeedsCatalogue.PerRoom SecondsToFall,
    float LerpSpeed,
    Dictionary<int, int> LevelPointsForFood,
    float[] TrainingPoints,
    float TrainingPointsBeyondTable
)
{
    public static NeedsCatalogue Load() => Engine.Content.Catalogue<NeedsCatalogue>("needs");

    public sealed record PerRoom(int Livingroom, int Kitchen, int Bathroom, int Bedroom);
}

namespace Zulidance.Game;

/// <summary>A block's look: one of its pictures, drawn by chance when it is made, a third of the time each.</summary>
public sealed class PodesiGrafikuZaBrod : Component
{
    public required Node[] deloviBroda;

    public void PodesiGrafikuBroda()
    {
        var roll = Engine.Random.Next(100);
        UpaliDeo(
            roll <= 32 ? 0
            : roll <= 65 ? 1
            : 2
        );
    }

    public void UpaliDeo(int index)
    {
        for (var i = 0; i < deloviBroda.Length; i++)
            deloviBroda[i].Shown = i == index;
    }

    /// <summary>The look on show.</summary>
    public int Shown => Array.FindIndex(deloviBroda, look => look.Shown);
}

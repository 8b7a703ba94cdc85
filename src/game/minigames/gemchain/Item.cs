namespace Zulidance.Game.GemChain;

/// <summary>One gem on the board, or an ingredient to bring down. The scene draws it; the rules live here.</summary>
public sealed class Item(int id)
{
    /// <summary>Tells gems apart for the scene, which keeps one picture per gem.</summary>
    public int Id => id;

    public Square? square;

    /// <summary>The colour, from 0; 1000 + k for ingredient k; -1 until the gem has chosen.</summary>
    public int COLOR = -1;
    public ItemsTypes CurrentType;
    public ItemsTypes NextType;

    /// <summary>Part of the chain being drawn.</summary>
    public bool awaken;

    /// <summary>Shows the halo of a chain place that sends a flower, or of a selected bomb.</summary>
    public bool light;
    public bool destroying;
    public bool destroyed;
    public bool extraChecked;
    public int bombTimer;

    /// <summary>Born above the board in a refill, to fall in.</summary>
    public bool justCreatedItem;

    public bool IsExtraItem() => CurrentType is ItemsTypes.VERTICAL_STRIPPED or ItemsTypes.HORIZONTAL_STRIPPED;

    public bool IsIngredient => CurrentType == ItemsTypes.INGREDIENT;

    public void AwakeItem()
    {
        awaken = true;
        if (CurrentType == ItemsTypes.BOMB)
            light = true;
    }

    public void SleepItem()
    {
        awaken = false;
        light = false;
    }

    public void SetLight() => light = true;

    public override string ToString() => $"gem {id} ({COLOR}, {CurrentType})";
}

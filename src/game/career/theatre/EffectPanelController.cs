/*
 * Answers taps on the effects panel. A tap on a category button opens, swaps or closes the tray
 * through SetActiveCategory and PanelAnimations, which share isPanelUp and
 * categoryAlreadySelected; any other name is offered to the categories in turn until one takes it.
 * A category counts as selected while its group in the tray is shown, so hiding a group also
 * deselects it.
 */
namespace Zulidance.Game;

/// <summary>
/// The effects panel of the show: five category buttons along the bottom, and above them the tray of the chosen
/// category's five effects, which slides up and down.
/// </summary>
public sealed class EffectPanelController : ClickHandler
{
    public const string EffectsTutorialKey = "EffectsTutFirstTime";

    public static readonly string[] CategoryButtons =
    [
        "OvationEffectsButton",
        "FollowEffectsButton",
        "FloorEffectsButton",
        "BackgroundEffectsButton",
        "CameraEffectsButton",
    ];

    /// <summary>Where the tray stands while it is up, and while it is down behind the buttons.</summary>
    public const float TrayUp = -200,
        TrayDown = 60;

    public required Node tray;
    public required Node[] category;
    public required Node[] activeEffectsIMG;
    public required Node categoryHandTut;
    public required Node[] effectsHandTut;
    /// <summary>
    /// Fetched at each tap and not stored: the set of effects is built with this panel as an
    /// argument, so it can't exist before the panel does.
    /// </summary>
    public required Func<StageEffects> effects;

    public bool isPanelUp,
        categoryAlreadySelected;

    protected override void OnEnabled()
    {
        TurnOnActiveEffectButton(0, onStart: true);
        isPanelUp = false;
        foreach (var group in category)
            group.Shown = false;
        tray.Y = TrayDown;
        tray.Alpha = 0;
        Node.Y = 400;
        Node.Tween().MoveTo(new(Node.X, 0), 0.6f, Ease.Overshoot);
    }

    public override void ClickOn2DObject(string name)
    {
        if (Array.IndexOf(CategoryButtons, name) is var c and >= 0)
        {
            // Has to come before PanelAnimations, which reads the categoryAlreadySelected that
            // this routine sets ahead of its wait. Say the tray is up on category 2: a tap on 2
            // finds it shown and closes the tray; a tap on 4 finds it hidden, so the tray swells
            // briefly and group 4 replaces group 2 after 0.1 seconds.
            Run(SetActiveCategory(c, 0.1f));
            Hub.Sound.PlaySound(Sounds.EffectClick);
            PanelAnimations();
            categoryHandTut.Shown = false;
            return;
        }
        foreach (var kind in effects().All)
            if (kind.TryClick(name))
            {
                TurnOffEffectHandTut();
                return;
            }
    }

    public void TurnOffEffectHandTut()
    {
        foreach (var pointer in effectsHandTut)
            pointer.Shown = false;
    }

    IEnumerable<Wait> SetActiveCategory(int c, float delay)
    {
        categoryAlreadySelected = IsCategoryAlreadySelected(c);
        if (isPanelUp)
            yield return delay;
        ActivateCategory(c);
    }

    public bool IsCategoryAlreadySelected(int num) => category[num].Shown;

    void PanelAnimations()
    {
        if (!isPanelUp)
        {
            isPanelUp = true;
            tray.Tween().MoveTo(new(tray.X, TrayUp), 0.35f, Ease.Overshoot).FadeTo(1, 0.15f);
        }
        else if (categoryAlreadySelected)
        {
            isPanelUp = false;
            tray.Tween().MoveTo(new(tray.X, TrayDown), 0.3f, Ease.In).FadeTo(0, 0.3f, Ease.In);
            TurnOnActiveEffectButton(0, onStart: true);
        }
        else
            tray.Tween().Over(0.2f, t => tray.Scale = new(1 + 0.06f * MathF.Sin(t * MathF.PI)));
    }

    void ActivateCategory(int c)
    {
        foreach (var group in category)
            group.Shown = false;
        if (categoryAlreadySelected)
            return;
        category[c].Shown = true;
        TurnOnActiveEffectButton(c, onStart: false);
        if (PlayerPrefs.SetOnce(EffectsTutorialKey, "shown"))
            effectsHandTut[c].Shown = true;
    }

    /// <summary>
    /// Despite the name, the index is that of the category whose highlight is to show. With onStart
    /// true the index is ignored and the highlights are only cleared.
    /// </summary>
    public void TurnOnActiveEffectButton(int activeEffect, bool onStart)
    {
        foreach (var highlight in activeEffectsIMG)
            highlight.Shown = false;
        if (!onStart)
            activeEffectsIMG[activeEffect].Shown = true;
    }

    /// <summary>The dance is over: the panel sinks away.</summary>
    public void Remove()
    {
        isPanelUp = false;
        Node.Tween().MoveTo(new(Node.X, 400), 0.5f, Ease.In);
    }
}

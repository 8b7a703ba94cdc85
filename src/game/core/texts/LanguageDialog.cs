/*
 * Shows one button for each entry of Languages.All, and stores and applies the one that is
 * pressed. Build makes the rows in the order of that list, so a single index serves for the
 * language, its row and the number in its button's name. OnEnabled marks the stored language, and
 * Choose moves the mark, saves the name and relabels the shared texts before it returns to the
 * settings.
 */
namespace Zulidance.Game;

/// <summary>The choice of language, reached from the settings. A choice relabels the whole game at once.</summary>
public sealed class LanguageDialog : Window
{
    public const string ButtonPrefix = "LanguageButton";

    const float ButtonWidth = 420,
        ListWidth = 880,
        ListHeight = 1280;

    /// <summary>Each row's two looks: plain, and chosen (its marker).</summary>
    readonly List<(Node Row, Node Plain, Node Marker)> rows = [];
    ScrollView list = null!;
    /// <summary>
    /// Index of the marked row, set by Mark alone; Choose compares against it to spot a repeated
    /// choice.
    /// </summary>
    int lastLanguage;

    public static Node Build()
    {
        var dialog = new LanguageDialog();
        // The first figure follows the screen's shape: 1080 by 1920 gives 0.5625 * 200 - 77 =
        // 35.5. The cast keeps the ratio from being cut to a whole number.
        var columns = new Grid(2, new((float)Engine.Width / Engine.Height * 200 - 77, 15));
        foreach (var (index, language) in Languages.All.Index())
            columns.Add(dialog.Row(index, language));
        return Dialog(
            "9.LanguageDialog",
            dialog,
            Texts.LanguageTitle,
            Area(
                ListWidth,
                ListHeight,
                new ScrollView(Area(ListWidth, columns.Height + 60, columns))
                    .Sized(ListWidth, ListHeight)
                    .As(out dialog.list),
                Fade().At(0, 20 - ListHeight / 2),
                Fade().Scaled(1, -1).At(0, ListHeight / 2 - 20)
            )
        );
    }

    /// <summary>Lets the rows slide softly out of sight at an edge of the list.</summary>
    static Sprite Fade() => Picture("ui/list-fade").Sized(ListWidth, 40);

    Node Row(int index, Language language)
    {
        var plain = Pill(Tone.Plain, ButtonWidth, Name(language, ButtonWidth - 90, Tone.Plain));
        var marker = Pill(
            Tone.Go,
            ButtonWidth,
            Name(language, ButtonWidth - 170, Tone.Go).At(-40, 0),
            Picture("ui/ring-track").Fitted(74).Holding(Icon("tick", 54)).At(ButtonWidth / 2 - 64, 2)
        );
        // Both looks lie in one pressable area, so a press counts whichever is shown. Index 7
        // gives "LanguageButton07", which ClickOn2DObject turns back into 7.
        var row = Area(ButtonWidth, ButtonHeight, plain, marker).Pressable($"{ButtonPrefix}{index:00}");
        rows.Add((row, plain, marker));
        return row;
    }

    static Label Name(Language language, float width, Tone tone) =>
        Text(language.DisplayName, 50, width, 80).OnTone(tone);

    protected override void OnEnabled()
    {
        // Read anew at each opening; a stored name that is not in the list marks row 0, English.
        // Mark must come first, as Reveal uses the index it sets.
        Mark(Languages.IndexOf(Languages.Stored));
        list.Reveal(rows[lastLanguage].Row);
    }

    public override void ClickOn2DObject(string name)
    {
        if (NumberIn(name, ButtonPrefix, Languages.All.Count) is { } chosen)
            Choose(chosen);
        else if (name == CloseButtonName)
        {
            Hub.Sound.PlaySound(Sounds.Click);
            BackToSettings();
        }
    }

    protected override void Back() => BackToSettings();

    void Choose(int chosen)
    {
        Hub.Sound.PlaySound(Sounds.Click);
        // Choosing the marked language again only clicks: nothing is saved and the dialog stays
        // open.
        if (chosen == lastLanguage)
            return;
        Mark(chosen);
        var language = Languages.All[chosen].Name;
        // Saved before the relabelling, so that a text which reads Languages.Stored from here on
        // already gets the new language.
        PlayerPrefs.SetString(Languages.Key, language);
        Log.Info("<color=yellow>Selected Language => " + language + "</color>");
        Node.Find<LanguageControlScript>("LocalizationController")?.LocalizeAllTexts(language);
        BackToSettings();
    }

    void Mark(int chosen)
    {
        lastLanguage = chosen;
        // Sets both looks of each row, so the earlier choice loses its marker without being
        // tracked separately.
        foreach (var (index, (_, plain, marker)) in rows.Index())
            (plain.Shown, marker.Shown) = (index != chosen, index == chosen);
    }

    static void BackToSettings()
    {
        // Without a settings dialog to return to, closing has to take down the dialogs instead.
        if (Hub.Router.HasDialog(DialogSlot.Settings))
            Hub.Router.TurnOnSettingsDialog();
        else
            Hub.Router.TurnOffAllDialogs();
    }
}

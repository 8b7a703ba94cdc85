namespace Zulidance.Game;

/// <summary>
/// Puts a save in place of the present game. From the first moment the store refuses whatever the old game still
/// stores (its controllers as they are taken down, its timers, its quit), so that it holds the save alone; then the
/// game starts again from scene 0 as a new run would, each controller reading its state from the restored store.
/// </summary>
public sealed class SaveRestore(SaveLoadControll.PlayerPrefsData record, bool fromSlot) : Component
{
    const float Pause = 0.2f;

    public static void Start(SaveLoadControll.PlayerPrefsData record, bool fromSlot)
    {
        if (Constants.restoringSave)
            return;
        Constants.restoringSave = true;
        var restore = new Node("SaveRestore");
        Engine.World.Persistent.Add(restore);
        restore.Attach(new SaveRestore(record, fromSlot));
    }

    protected override void OnCreated()
    {
        if (UltimateController.Exists)
        {
            Hub.Router.TurnOffAllDialogs();
            Hub.Router.TurnOnPreviousRoom();
        }
        foreach (var persistent in Engine.World.Persistent.Children.ToList())
            if (persistent != Node)
                persistent.Destroy();
        Engine.World.Load(Scenes.RestoreSplash);
        Run(Restore());
    }

    IEnumerable<Wait> Restore()
    {
        yield return Pause;
        Write(record);
        yield return Pause;
        // The shared state begins again too, the restoring flag with it.
        ConstantsAtStart.Restore();
        Constants.refreshCloudSaveFile = fromSlot;
        LoaderMedium.sceneForLoadMedjuscena = Scenes.Map;
        Engine.World.Load(Scenes.Consent);
        Node.Destroy();
    }

    /// <summary>
    /// Empties the store and the key registry, and writes every saved key back through the setters, each value held
    /// to what the game would store itself.
    /// </summary>
    public static void Write(SaveLoadControll.PlayerPrefsData record) =>
        PlayerPrefs.Restore(() =>
        {
            PlayerPrefs.DeleteAll();
            PlayerPrefs.ForgetRegistry();
            foreach (
                var (key, value) in SaveLoadControll.PlayerPrefsData.Pairs(record.kljuceviFloat, record.vrednostiFloat)
            )
                if (SavedValues.Float(key, value) is { } held)
                    PlayerPrefs.SetFloat(key, held);
            foreach (
                var (key, value) in SaveLoadControll.PlayerPrefsData.Pairs(record.kljuceviInt, record.vrednostiInt)
            )
            {
                Log.Info($"ucitava: {key} ,v: {value}");
                if (SavedValues.Int(key, value) is { } held)
                    PlayerPrefs.SetInt(key, held);
            }
            foreach (
                var (key, value) in SaveLoadControll.PlayerPrefsData.Pairs(
                    record.kljuceviString,
                    record.vrednostiString
                )
            )
                if (SavedValues.Text(key, value) is { } held)
                    PlayerPrefs.SetString(key, held);
            PlayerPrefs.Save();
        });
}

namespace Zulidance.Game;

/// <summary>
/// Puts a save in place of the present game. Every persistent controller is taken down first, so that whatever
/// it stores as it goes is wiped with the rest; then the store holds the save alone, and the game starts again
/// from scene 0 as a new run would, each controller reading its state from the restored store.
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

    /// <summary>Empties the store and the key registry, and writes every saved key back through the setters.</summary>
    public static void Write(SaveLoadControll.PlayerPrefsData record)
    {
        PlayerPrefs.DeleteAll();
        PlayerPrefs.listaItemaPrefs.Clear();
        foreach (
            var (key, value) in SaveLoadControll.PlayerPrefsData.Pairs(record.kljuceviFloat, record.vrednostiFloat)
        )
            PlayerPrefs.SetFloat(key, value);
        foreach (var (key, value) in SaveLoadControll.PlayerPrefsData.Pairs(record.kljuceviInt, record.vrednostiInt))
        {
            Log.Info($"ucitava: {key} ,v: {value}");
            PlayerPrefs.SetInt(key, value);
        }
        foreach (
            var (key, value) in SaveLoadControll.PlayerPrefsData.Pairs(record.kljuceviString, record.vrednostiString)
        )
            PlayerPrefs.SetString(key, value);
        PlayerPrefs.Save();
    }
}

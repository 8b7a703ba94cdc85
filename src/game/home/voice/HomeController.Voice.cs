namespace Zulidance.Game;

// Holding the microphone button: the question of the permission, then the recorder.
public sealed partial class HomeController
{
    public const string MicPermissionDialogShownKey = "MicPermissionDialogShown",
        SecondDefaultMicPromptKey = "SecondDefaultMicPrompt";

    public PushToTalkRecorder? pushToTalk;

    /// <summary>The explanation shown on the first press without the microphone.</summary>
    public Node? micPermissionDialog;

    /// <summary>The microphone button is held and the recorder listens.</summary>
    bool listening;

    /// <summary>
    /// Whether the recorder may be asked to listen. The first press without the permission explains why Zuli wants
    /// it; the second asks the system again; after that the recorder offers the settings.
    /// </summary>
    public bool CheckMicPermissionAtHome()
    {
        Constants.haveMicPermission = PermissionsController.CheckIfUserPermmisionGranted(
            ZuliNeedsToHearDialog.PermissionName
        );
        if (Constants.haveMicPermission)
            return true;
        if (!PlayerPrefs.HasKey(MicPermissionDialogShownKey))
        {
            if (micPermissionDialog is not null)
                DialogLayer.Show(micPermissionDialog);
            PlayerPrefs.SetString(MicPermissionDialogShownKey, "shown");
            Log.Info("Have Mic Permission (inside) ========>>>>>>> " + Constants.haveMicPermission);
            return false;
        }
        if (PlayerPrefs.HasKey(SecondDefaultMicPromptKey))
            return true;
        PlayerPrefs.SetString(SecondDefaultMicPromptKey, "set");
        Hub.Services?.OtherFunctions(ZuliNeedsToHearDialog.PermissionName, false);
        return true;
    }

    /// <summary>Any press quiets her; a press on the microphone starts a take.</summary>
    void PressForVoice(string name)
    {
        if (Constants.avatarIsTalking)
        {
            if (pushToTalk is not null)
                pushToTalk.StopTalking();
            else
                Constants.avatarIsTalking = false;
        }
        if (name != HomeScene.Buttons.MicrophoneButton)
            return;
        micHandPointer.Shown = false;
        LogMicrophoneOnTheWayToTown();
        if (CheckMicPermissionAtHome())
        {
            listening = true;
            pushToTalk?.Listen();
        }
    }

    /// <summary>Letting go, anywhere, ends the take.</summary>
    protected override void OnRelease()
    {
        if (!listening)
            return;
        listening = false;
        if (Constants.haveMicPermission)
            pushToTalk?.Talk();
    }
}

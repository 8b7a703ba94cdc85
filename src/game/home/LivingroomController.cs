/*
 * Each time the living room is enabled, it registers its camera, marks and logs a running
 * tutorial, then switches Zuli to her scene-change idle and silences all sounds.
 */
namespace Zulidance.Game;

/// <summary>The living room's own set-up whenever it comes on screen.</summary>
public sealed class LivingroomController : Component
{
    public required HomeAnimationController animationController;
    public required Camera livingRoom_cam;

    protected override void OnEnabled()
    {
        GadsmeController.SetMainCamera(livingRoom_cam);
        if (Constants.tutorial)
        {
            Constants.sad_tutorial = true;
            // A tutorial started from the settings still sets the sad flag but logs none of these
            // steps.
            if (!Constants.tutorialFromSettings)
            {
                Hub.Services?.FirebaseLog("Tutorial_Step_02_pet_me");
                Hub.LogOnce("ftu1_13", "ftu1_13_pet_me_imp");
                Hub.LogOnce("ftu1_14", "ftu1_14_pet_me_click");
                Hub.LogOnce("ftu1_15", "ftu1_15_im_hungry_imp");
            }
        }
        animationController.PlayIdle_SceneSwitch();
        Hub.Sound.StopAllSounds();
    }
}

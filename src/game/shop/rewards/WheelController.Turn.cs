namespace Zulidance.Game;

// The turn of the wheel from frame to frame, its bulbs, the payout and the way out.
public sealed partial class WheelController
{
    protected override void OnFrame()
    {
        base.OnFrame();
        var dt = Engine.Time.Delta;
        inPhase += dt;
        var before = rotator.Rotation;
        switch (phase)
        {
            case Phase.Spinning:
                playback = playback < TopSpeed ? playback + acceleration * dt * speed : TopSpeed;
                handTutorial.Shown = inPhase >= HandDelay;
                break;
            case Phase.Slowing:
                playback -= acceleration * dt * speed / 5;
                if (playback <= 0)
                    (playback, phase, inPhase) = (0, Phase.Creeping, 0);
                break;
            case Phase.Creeping:
                rotator.Rotation += CreepDegreesPerSecond * dt;
                if (inPhase > CreepSeconds)
                    Stop();
                break;
            case Phase.Settling when cameraTravel <= 0:
                ShowPrize();
                break;
        }
        if (phase is Phase.Spinning or Phase.Slowing)
            rotator.Rotation = (rotator.Rotation + playback * DegreesPerSpeed * dt) % 360f;
        if (MathF.Floor(before / WheelRules.FieldDegrees) != MathF.Floor(rotator.Rotation / WheelRules.FieldDegrees))
            Hub.Sound.PlaySound(Sounds.WheelTick);
        MoveCamera(dt);
        LightBulbs();
    }

    /// <summary>
    /// The camera comes up to the wheel over two seconds as it starts, and goes back over two once it has stopped;
    /// the prize waits for it.
    /// </summary>
    void MoveCamera(float dt)
    {
        var forward = phase is Phase.Spinning or Phase.Slowing or Phase.Creeping;
        cameraTravel = Math.Clamp(cameraTravel + (forward ? dt : -dt) / CameraSeconds, 0, 1);
        var eased = cameraTravel * cameraTravel * (3 - 2 * cameraTravel);
        spinCamera.Scale = new(1 + (FocusZoom - 1) * eased);
        ShowStage();
    }

    /// <summary>Bulbs chase round the rim while it spins, blink together once it has stopped, and twinkle at rest.</summary>
    void LightBulbs()
    {
        var now = Engine.Time.Now;
        for (var k = 0; k < bulbs.Length; k++)
        {
            var lit = phase switch
            {
                Phase.Spinning or Phase.Slowing => (k + (int)(now * 12)) % 4 == 0,
                Phase.Creeping or Phase.Settling or Phase.Prize => (int)(now * 4) % 2 == 0,
                _ => (k + (int)(now * 2)) % 2 == 0,
            };
            bulbs[k].on.Shown = lit;
            bulbs[k].off.Shown = !lit;
        }
    }

    /// <summary>The wheel stands still: the field under the pointer is the prize.</summary>
    void Stop()
    {
        var field = rules.Fields[rules.Stop(rotator.Rotation)];
        // Kept at once, so that a game closed over the prize still pays it at its next start.
        PlayerPrefs.SetString(PrizeWaitingKey, (field.Diamonds ? "diamonds:" : "coins:") + field.Amount);
        PlayerPrefs.Save();
        coinIco.Shown = !field.Diamonds;
        diamondIco.Shown = field.Diamonds;
        rewardTXT.Text = "+ " + field.Amount;
        ShowCurtain(1);
        Enter(Phase.Settling);
    }

    void ShowPrize()
    {
        collectButton.Shown = true;
        (spinAgainButton.Shown, quitSpinTheWheelButton.Shown, headerHolder.Shown) = (false, false, false);
        rewardDialog.Shown = true;
        Enter(Phase.Prize);
    }

    /// <summary>The prize the wheel stopped on, until it is collected: "coins:120" or "diamonds:8".</summary>
    public const string PrizeWaitingKey = "WheelPrizeWaiting";

    /// <summary>
    /// At a start of the game: a prize the wheel stopped on and the player never collected, as when the game was
    /// closed over it, is paid now, in the same write that forgets it. A damaged record is forgotten.
    /// </summary>
    public static void PayPrizeLeftWaiting()
    {
        if (!PlayerPrefs.HasKey(PrizeWaitingKey))
            return;
        var parts = PlayerPrefs.GetString(PrizeWaitingKey).Split(':');
        var diamonds = parts[0] == "diamonds";
        var amount =
            parts.Length == 2 && int.TryParse(parts[1], System.Globalization.CultureInfo.InvariantCulture, out var n)
                ? Math.Clamp(n, 0, diamonds ? WheelRules.MostDiamonds : WheelRules.MostCoins)
                : 0;
        var reward = diamonds ? new Reward(Diamonds: amount) : new Reward(Coins: amount);
        Log.Info($"The wheel's prize was left waiting: {PlayerPrefs.GetString(PrizeWaitingKey)}");
        Hub.Wallet.Give(reward with { Items = () => PlayerPrefs.DeleteKey(PrizeWaitingKey) });
    }

    /// <summary>Pays the prize at the tap itself, so a second tap finds nothing left to pay.</summary>
    void Collect()
    {
        if (rules.Collect() is not { } prize)
            return;
        Hub.Sound.PlaySound(Sounds.WheelPrize);
        if (Constants.spinFromFlyingGift)
        {
            Constants.spinFromFlyingGift = false;
            var claimed = PlayerPrefs.GetInt("GiftsClaimed", 1);
            Hub.Services?.FirebaseLog("flying_gift_reward_" + claimed + "_claimed");
            PlayerPrefs.SetInt("GiftsClaimed", claimed + 1);
        }
        Hub.Wallet.Give(
            prize.Reward with
            {
                Items = () => PlayerPrefs.DeleteKey(PrizeWaitingKey),
            },
            from: collectButton
        );
        Hub.Services?.CheckVideoAds("checking");
        allowedToSpin =
            AdsManager.Instance?.IsAdReadyOnLocation(AdPlacementSettings.Location.ads_rwv_spin_again) == true;
        rewardDialog.Shown = collectButton.Shown = false;
        spinAgainButton.Shown = quitSpinTheWheelButton.Shown = true;
        Enter(Phase.Collected);
    }

    /// <summary>Back to the shop tab that offered the video, or to wherever the player was.</summary>
    void QuitScreen()
    {
        if (Constants.currentRoom == 4 && Constants.dressUpReference is { } dressUp)
            dressUp.Shown = true;
        Hub.Sound.PlaySound(Sounds.Click);
        if (Constants.luckySpinFromCoinShop)
        {
            Constants.luckySpinFromCoinShop = false;
            Hub.Router.TurnOnShop(ShopTab.Coins);
        }
        else if (Constants.luckiSpinFromDiamondShop)
        {
            Constants.luckiSpinFromDiamondShop = false;
            Hub.Router.TurnOnShop(ShopTab.Diamonds);
        }
        else
            Hub.Router.TurnOnPreviousRoom();
    }
}

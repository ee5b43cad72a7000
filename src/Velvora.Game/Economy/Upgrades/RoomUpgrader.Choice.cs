namespace Velvora.Game.Economy.Upgrades;

/// <summary>The choice of a look, which lies between paying for a later level and taking it.</summary>
public sealed partial class RoomUpgrader
{
    /// <summary>The room's own framing, active while the chooser is open.</summary>
    public VirtualCamera? upgradeCamera;

    private const string PendingKeyPrefix = "PendingUpgrade_";
    private const float CameraReturnDelay = 0.3f;

    /// <summary>A level is paid and waits for the choice. It is stored, so that closing the game meanwhile loses nothing.</summary>
    public bool PendingUpgrade
    {
        get => Prefs.GetBool(MigratedKey(PendingKeyPrefix));
        private set => Prefs.SetBool(MigratedKey(PendingKeyPrefix), value);
    }

    protected override void ResetSavedProgress()
    {
        base.ResetSavedProgress();
        PendingUpgrade = false;
    }

    private static void HandOver(Camera from, Camera to)
    {
        (to.Node.Position, to.Node.Rotation) = (from.Node.Position, from.Node.Rotation);
        to.Node.SetActive(true);
        from.Node.SetActive(false);
    }

    // The saved cost of a paid level is zero, so the restore has just taken that level. It gets the first look and goes on record.
    private void SettlePendingUpgrade()
    {
        if (!PendingUpgrade)
        {
            return;
        }

        PendingUpgrade = false;
        if (Level > Math.Max(Data.level, 1))
        {
            savedUpgradeVariant = 0;
            ShowOption(Level, savedUpgradeVariant, true);
            Session.GameData.currentHotel.UpgradeRoom(Data.target.Id, Level, savedUpgradeVariant);
            Session.GameData.Dirty();
        }
    }

    /// <summary>What the chooser shows when the room's level <paramref name="level"/> is paid, or null when there is no choice.</summary>
    public SeveralOptionsPopup.OptionsPopupData? ChoiceAt(int level)
    {
        var (hotel, game) = (Session.Hotel, Session.GameData);
        var row = game.RoomUpgradeData.GetOptionsBylevel(hotel.Id, level);
        if (row is not { options.Count: > 0 })
        {
            return null;
        }

        var next = level + 1;
        return new SeveralOptionsPopup.OptionsPopupData
        {
            room = this,
            optionsInfo = row.options,
            moneyMultiplier = row.moneyMuptiplier,
            roomNextNumber = next,
            starsReward = game.GetStarsForItemUpgrade(UpgradeEventType.Room, next),
            rwStarsReward = game.GetStarsForItemUpgrade(UpgradeEventType.RoomRw, next),
            OnInitialized = ClearRoom,
            onPreviewClicked = option => ShowOption(next, option, false),
            onOptionChosen = option => EndChoice(option, row.options[option].isRw),
        };
    }

    private void BeginChoice()
    {
        if (ChoiceAt(Level) is not { } data)
        {
            Log.Error($"{Session.Hotel.Id} has no room options for level {Level}.");
            TakeOption(0, false);
            return;
        }

        PendingUpgrade = true;
        FrameRoom();
        var ui = UIController.Instance;
        ui.PopupManager.CloseAll();
        ui.PopupManager.Show(PopupType.SeveralOptionsPopup, Open, false, true, false);

        // Touches are blocked no sooner: the chooser may have to wait for a tutorial step or a popup that needs them.
        void Open(PopupBase popup)
        {
            ui.SetAllTouchState(false);
            popup.Initialize(data);
        }
    }

    private void FrameRoom()
    {
        var hotel = Session.Hotel;
        HandOver(hotel.WorldCamera, hotel.RoomUpgradeCamera);
        if (upgradeCamera != null)
        {
            var main = hotel.cameraController.VirtualCamera;
            (upgradeCamera.Node.Position, upgradeCamera.Node.Rotation) = (main.Node.Position, main.Node.Rotation);
            (upgradeCamera.FollowOffset, upgradeCamera.TrackedObjectOffset) = (main.FollowOffset, main.TrackedObjectOffset);
            upgradeCamera.Node.SetActive(true);
        }
    }

    private void ClearRoom()
    {
        UIController.Instance.SetAllTouchState(true);
        if (LinkedObject is Apartment apartment)
        {
            apartment.ForceSetClean();
            apartment.IsBlocked = true;
        }

        HideOptions();
    }

    private void EndChoice(int option, bool isRewarded)
    {
        if (LinkedObject is Apartment apartment)
        {
            apartment.IsBlocked = false;
            apartment.ForceSetClean();
        }

        PendingUpgrade = false;
        TakeOption(option, isRewarded);
        Tween.After(CameraReturnDelay, this, ReturnCamera);
    }

    private void TakeOption(int option, bool isRewarded)
    {
        UpgradeEventType = isRewarded ? UpgradeEventType.RoomRw : UpgradeEventType.Room;
        savedUpgradeVariant = option;
        base.Upgrade(false, false);
    }

    private void ReturnCamera()
    {
        HandOver(Session.Hotel.RoomUpgradeCamera, Session.Hotel.WorldCamera);
        upgradeCamera?.Node.SetActive(false);
    }
}

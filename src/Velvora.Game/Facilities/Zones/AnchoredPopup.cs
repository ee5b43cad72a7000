namespace Velvora.Game.Facilities.Zones;

/// <summary>A bubble that floats over a node of the world.</summary>
public abstract class AnchoredPopup : PopupBase
{
    /// <summary>The bubble itself, whose pivot is the tip of its tail.</summary>
    public required Node animationRoot;

    public float showDuration = 0.3f;
    public float hideDuration;
    public Ease showEase = Ease.OutBack;

    private AnchoredPopupData? anchor;
    private bool isClosing;

    /// <summary>A bubble only says what the place underfoot offers; the player who turns to the HUD has moved on from it.</summary>
    public override bool GivesWayToButtons => true;

    public override void Initialize(PopupData data)
    {
        anchor = (AnchoredPopupData)data;
        LateUpdate();
    }

    public override void OnShow()
    {
        animationRoot.LocalScale = Vector3.Zero;
        animationRoot.TweenScale(1, showDuration).WithEase(showEase);
        ServiceLocator<SoundService>.Get()?.Play(SoundType.pop_up);
    }

    public override void OnHide()
    {
        if (!isClosing)
        {
            isClosing = true;
            CanvasGroup.Interactable = false;
            animationRoot.KillTweens();
            animationRoot.TweenScale(0, hideDuration).WithEase(Ease.Linear).OnComplete(base.OnHide);
        }
    }

    protected override void LateUpdate()
    {
        if (anchor != null && anchor.followTarget.Exists())
        {
            var point = anchor.ingameCamera.WorldToViewportPoint(anchor.followTarget.Position);
            animationRoot.Position = UiSpace.FromViewport(point.AsVector2());
        }
    }

    /// <summary>What the bubble follows, and through which camera.</summary>
    public class AnchoredPopupData : PopupData
    {
        public required Node followTarget;
        public required Camera ingameCamera;
    }
}

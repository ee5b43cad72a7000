namespace Velvora.Game.UI.Popups;

/// <summary>The base of every popup. One whose template has a <see cref="PopupMotion"/> opens and closes with it.</summary>
public abstract class PopupBase : UiItemBase
{
    public PopupType PopupType { get; set; }

    /// <summary>Whether it closes when the player presses a button of the HUD, so that what the button opens need not wait for it.</summary>
    public virtual bool GivesWayToButtons => false;

    public virtual void Initialize(PopupData data)
    {
    }

    public virtual void Close() => OnHide();

    public override void OnShow() => Node.Find<PopupMotion>()?.Open();

    public override void OnHide()
    {
        if (Node.Find<PopupMotion>() is { } motion)
        {
            motion.Close(base.OnHide);
        }
        else
        {
            base.OnHide();
        }
    }

    /// <summary>The base of what a popup is opened with.</summary>
    public class PopupData;
}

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

    /// <summary>
    /// Fills a popup that is painted ahead, out of sight, with what <see cref="Initialize"/> would show, and nothing else: it
    /// tells nobody, starts nothing and keeps no reference to itself anywhere that outlives its node.
    /// </summary>
    /// <returns>One step for each frame, so that no frame does much of it.</returns>
    public virtual IEnumerable<PopupBase> Rehearse()
    {
        yield break;
    }

    public virtual void Close() => OnHide();

    public override void OnShow() => PlayOpening();

    /// <summary>
    /// The motion of its opening and nothing else, which a popup painted ahead plays too: its first frames are painted faded in
    /// and moving, which the painter meets for the first time there, not at full opacity.
    /// </summary>
    public virtual void PlayOpening() => Node.Find<PopupMotion>()?.Open();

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

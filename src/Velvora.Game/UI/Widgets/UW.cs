namespace Velvora.Game.UI.Widgets;

/// <summary>The picture of a television: one that scrolls and one that stands still, by turns.</summary>
public sealed class UW : Component
{
    /// <summary>The first picture, repeated two by two, so that it can slide by a whole screen.</summary>
    public required UiRect image1;

    public required Node image2;
    public float timeLeftpic1 = 5;
    public float timeLeftpic2 = 5;
    public float pictureSwitchDelay = 5;

    /// <summary>In screens a second.</summary>
    public float ScrollX = 0.5f;

    /// <inheritdoc cref="ScrollX"/>
    public float ScrollY = 0.5f;

    protected override void FixedUpdate()
    {
        timeLeftpic1 -= Time.Delta;
        image1.Node.SetActive(timeLeftpic1 > 0);
        image2.SetActive(timeLeftpic1 <= 0);
        if (timeLeftpic1 > 0)
        {
            var offset = new Vector2((float)(Time.Elapsed * ScrollX % 1), (float)(Time.Elapsed * ScrollY % 1));
            image1.AnchoredPosition = (new Vector2(0.5f) - offset) * image1.SizeDelta / 2;
        }
        else if (timeLeftpic1 < -timeLeftpic2)
        {
            timeLeftpic1 = pictureSwitchDelay;
        }
    }
}

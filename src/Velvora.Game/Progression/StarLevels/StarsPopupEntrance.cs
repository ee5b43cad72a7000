/*
 * Hides the popup's parts and lets them grow in on overlapping delays, while one star slides and
 * spins to its place. Play sets every start state at once and leaves the rest to delayed tweens,
 * so it must run while the moving star stands at its resting place. Starts and lengths are
 * multiplied by starsBounceDuration, but the slide and spin last movingStarMoveDuration in plain
 * seconds.
 */
namespace Velvora.Game.Progression.StarLevels;

/// <summary>Brings the parts of the level-up popup in, one after another. Every time is a share of the big star's bounce.</summary>
public sealed class StarsPopupEntrance : Component
{
    public required UiImage bigStar;
    public required List<UiImage> smallStars;
    public required UiGraphic levelText;
    public required UiImage starLine;
    public required UiRect starMoving;
    public required Node rewardRoot;
    public required Node buttonRoot;
    public Ease bounceCurve = Ease.OutBack;
    public float starsBounceDuration = 0.6f;
    public float movingStarShift = 700;
    public float movingStarMoveDuration = 0.6f;
    public float starRotationAngle = 360;

    public void Play()
    {
        Appear(bigStar, 0, 1);
        smallStars.ForEach(star => Appear(star, 0.25f, 1));
        Appear(levelText, 0.6f, 1);
        // With a bounce of 0.6 seconds, 1.1 starts this at 0.66 seconds, after the big star has
        // settled.
        Appear(starLine, 1.1f, 0.25f);
        Grow(starMoving.Node, 1.1f, 0.2f);
        Grow(rewardRoot, 1.1f, 0.5f);
        Grow(buttonRoot, 1.3f, 0.5f);

        // Read before the shift below, as it is where the slide must end.
        var home = starMoving.AnchoredPosition;
        float delay = 1.1f * starsBounceDuration;
        starMoving.AnchoredPosition += new Vector2(movingStarShift, 0);
        starMoving.TweenAnchoredPosition(home, movingStarMoveDuration).WithDelay(delay);
        Tween.Value(this, 0, starRotationAngle, movingStarMoveDuration, angle => starMoving.Node.LocalRotation = UiTweens.Turn(angle))
            .WithDelay(delay);
    }

    private void Appear(UiGraphic graphic, float start, float length)
    {
        Grow(graphic.Node, start, length);
        graphic.Alpha = 0;
        graphic.TweenAlpha(1, starsBounceDuration / 4).WithEase(Ease.Linear).WithDelay(start * starsBounceDuration);
    }

    private void Grow(Node node, float start, float length)
    {
        // Set at once and not by the tween, so the part stays unseen during its delay.
        node.LocalScale = Vector3.Zero;
        node.TweenScale(1, length * starsBounceDuration).WithEase(bounceCurve).WithDelay(start * starsBounceDuration);
    }
}

/*
 * Initialize sets the time and clears what the last run left; each Update then takes the frame's
 * time off, sets the ring to the share left and, from bounceLastSeconds down, writes and beats the
 * counter, until the time reaches zero.
 */
namespace Velvora.Game.Economy.Widgets;

/// <summary>A ring that empties as time runs out, with a counter that shows and beats during the last seconds.</summary>
public sealed class UICircleTimer : Component
{
    public required UiImage frontImage;
    public required LocalizedText timerText;
    public int bounceLastSeconds = 5;
    public float bounceScale = 1.2f;
    public float bounceDuration = 0.3f;

    private float timer;
    private float targetTime;
    /// <summary>
    /// Minus one matches no rounded second, so the first number after Initialize is written.
    /// </summary>
    private int shownSeconds;
    private Tween? beat;

    public void Initialize(float time, float fullTime)
    {
        (timer, targetTime, shownSeconds) = (time, fullTime, -1);
        frontImage.FillAmount = 1;
        beat?.Kill();
        timerText.Node.LocalScale = Vector3.One;
        timerText.Node.SetActive(false);
    }

    protected override void Update()
    {
        if (timer <= 0)
        {
            return;
        }

        timer = Math.Max(timer - Time.Delta, 0);
        frontImage.FillAmount = timer / targetTime;
        if (timer > bounceLastSeconds)
        {
            return;
        }

        // Rounded to the nearest: 4.6 shows 5, and 0.4 shows 0.
        var seconds = (int)MathF.Round(timer);
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            timerText.Node.SetActive(true);
            timerText.SetValue($"{seconds}");
        }

        // A beat goes up and back, so the next one waits for it and starts from the normal scale.
        if (beat is not { IsPlaying: true })
        {
            beat = timerText.Node.TweenScale(bounceScale, bounceDuration).Looping(2, yoyo: true);
        }
    }
}

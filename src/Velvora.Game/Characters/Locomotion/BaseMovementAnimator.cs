/*
 * The checker that OnEnable adds reports through its event whether the character is in view, and
 * that turns Anim on or off; OnDisable removes it again. Initialize supplies the hotel whose
 * camera the first check needs, and waits for OnInitialized when there is no camera yet. Update
 * repeats the check once a second, because the checker by itself reacts to camera moves and would
 * miss a character that walks into view.
 */
namespace Velvora.Game.Characters.Locomotion;

/// <summary>Drives a character's animator, and switches it off while the character is far off screen.</summary>
public class BaseMovementAnimator : Component
{
    private const float CheckPeriod = 1;

    public bool disableOffScreen = true;

    private IsItemOnScreenChecker? checker;
    private AnimatorFloatParameter? speedParameter;
    private float currentCheckTime;
    private Hotel? hotel;
    private bool isWaitingForHotel;

    public required Animator Anim { get; set; }

    public void Initialize(Hotel owner)
    {
        hotel = owner;
        if (owner.cameraController is not null)
        {
            CheckNow();
        }
        else if (!isWaitingForHotel)
        {
            isWaitingForHotel = true;
            owner.OnInitialized += Hotel_OnInitialized;
        }
    }

    public void Move(float speed) => (speedParameter ??= Anim.CreateFloat("Speed")).Value = speed;

    /// <summary>Carries the parameters over to the animator of another skin.</summary>
    public void UpdateAnimator(Animator newAnimator)
    {
        if (newAnimator != Anim)
        {
            newAnimator.CopyParametersFrom(Anim);
            speedParameter?.ChangeAnimator(newAnimator);
            Anim = newAnimator;
        }

        // The new animator takes over the current visibility; with no checker it counts as visible
        // and runs.
        Checker_OnVisibleStateChanged(checker?.IsVisible ?? true);
    }

    protected override void OnEnable()
    {
        if (!disableOffScreen)
        {
            return;
        }

        checker = Node.Add(new IsItemOnScreenChecker());
        checker.OnVisibleStateChanged += Checker_OnVisibleStateChanged;

        // A character that comes back may have moved while it was off, so it learns at once whether it is in view.
        CheckNow();
        // A new checker starts as visible and raises its event only on a change, so without this
        // call an animator switched off earlier would stay off.
        Checker_OnVisibleStateChanged(checker.IsVisible);
    }

    protected override void OnDisable()
    {
        if (checker is { } gone)
        {
            gone.OnVisibleStateChanged -= Checker_OnVisibleStateChanged;
            gone.Destroy();
            checker = null;
        }
    }

    protected override void OnDestroy()
    {
        if (isWaitingForHotel)
        {
            isWaitingForHotel = false;
            hotel!.OnInitialized -= Hotel_OnInitialized;
        }
    }

    protected override void Update()
    {
        currentCheckTime += Time.Delta;
        if (currentCheckTime >= CheckPeriod)
        {
            currentCheckTime = 0;
            checker?.CheckState();
        }
    }

    private void Hotel_OnInitialized()
    {
        isWaitingForHotel = false;
        hotel!.OnInitialized -= Hotel_OnInitialized;
        CheckNow();
    }

    /// <summary>
    /// Initialize and OnEnable may come in either order: this does nothing until both the camera
    /// and the checker are there.
    /// </summary>
    private void CheckNow()
    {
        if (hotel?.cameraController is { } rig)
        {
            checker?.CheckState(rig.Camera);
        }
    }

    private void Checker_OnVisibleStateChanged(bool isVisible)
    {
        Anim.Enabled = isVisible;
        currentCheckTime = 0;
    }
}

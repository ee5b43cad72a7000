namespace Velvora.Game.Characters.Locomotion;

/// <summary>Drives a character's animator, and switches it off while the character is far off screen.</summary>
public class BaseMovementAnimator : Component
{
    private const float CheckPeriod = 1;

    public bool disableOffScreen = true;

    private IsItemOnScreenChecker? checker;
    private AnimatorFloatParameter? speedParameter;
    private float currentCheckTime;

    public required Animator Anim { get; set; }

    public void Initialize(Hotel hotel)
    {
        if (hotel.cameraController is { } rig)
        {
            checker?.CheckState(rig.Camera);
        }
        else
        {
            hotel.OnInitialized += () => checker?.CheckState(hotel.cameraController!.Camera);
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

        Checker_OnVisibleStateChanged(checker?.IsVisible ?? true);
    }

    protected override void OnCreate()
    {
        if (disableOffScreen)
        {
            checker = Node.Add(new IsItemOnScreenChecker());
            checker.OnVisibleStateChanged += Checker_OnVisibleStateChanged;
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

    private void Checker_OnVisibleStateChanged(bool isVisible)
    {
        Anim.Enabled = isVisible;
        currentCheckTime = 0;
    }
}

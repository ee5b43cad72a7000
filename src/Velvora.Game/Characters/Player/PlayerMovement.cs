namespace Velvora.Game.Characters.Player;

/// <summary>Steers the player with a floating joystick: from where the finger went down towards where it is now.</summary>
public sealed class PlayerMovement : Component
{
    private const float FallSpeed = 4.9f;
    private const float TurningSpeed = 0.1f;
    private const float RestingSpeed = 0.06f;

    /// <summary>The animator's speed closes a fifth of its gap in a sixtieth of a second.</summary>
    private const float SpeedSmoothing = 13.4f;

    public required CharacterController controller;
    public float speed = 500;
    public float toMeters = 100;

    /// <summary>The rate of turning, and of speeding up and slowing down: after a second at it, what is left of a gap is e to the minus rate.</summary>
    public float rotationSpeed = 10;

    private GameSession session = null!;
    private PlayerAnimator anim = null!;
    private AnimatorController defaultController = null!;
    private CharacterTransport? transport;
    private Input2DListener? input;
    private Vector2 pointTouch;
    private Vector2 inDirection;
    private Vector3 direction;
    private float currentSpeed;

    /// <summary>True while a finger is down that went down in play.</summary>
    public bool IsActiveMoving { get; private set; }

    public float Speed => controller.Velocity.Length();

    private bool IsInPlay => session.GameState.CurrentState == GameStateType.Ingame;

    public void Initialize(Input2DListener touches, GameSession gameSession, PlayerAnimator animator)
    {
        (input, session, anim) = (touches, gameSession, animator);
        defaultController = anim.Anim.Controller;
        input.onTouchDown += Input_OnTouchDown;
        input.onTouchMove += Input_OnTouchMove;
        input.onTouchUp += Input_OnTouchUp;
    }

    public void UpdateAnimator(PlayerAnimator animator)
    {
        animator.Anim.CopyParametersFrom(anim.Anim);
        anim = animator;
        defaultController = anim.Anim.Controller;
    }

    public void SetTransport(CharacterTransport? ride)
    {
        transport = ride;
        controller.Footprint = ride?.Footprint;
        anim.Anim.Controller = ride?.NewCharAnimator ?? defaultController;
    }

    protected override void LateUpdate()
    {
        if (input is null)
        {
            return;
        }

        var delta = Time.Delta;
        var away = session.Hotel.WorldCamera.Node.Forward.Flat().Normalized();
        var wanted = ((Vector3.Cross(Vector3.UnitY, away) * inDirection.X) + (away * inDirection.Y)) / toMeters;

        // The share is the one that the rate gives over a frame's time whatever its length. A rate times the frame time would reach
        // one in a long frame, and a ride would then swing round in a single frame and be knocked back by what it swung into.
        direction = Vector3.Lerp(direction, wanted, 1 - MathF.Exp(-rotationSpeed * delta));

        // The glide would only die away, and a pay zone waits for a speed of exactly zero.
        if (wanted == Vector3.Zero && direction.Length() * speed < RestingSpeed)
        {
            direction = Vector3.Zero;
        }

        var gravity = controller.IsGrounded ? Vector3.Zero : -Vector3.UnitY * FallSpeed;
        controller.Move((gravity + (direction * speed * (transport?.SpeedScaler ?? 1))) * delta);

        currentSpeed = float.Lerp(Speed, currentSpeed, MathF.Exp(-SpeedSmoothing * delta));
        anim.Move(currentSpeed);
        transport?.TransportAnimator.Move(currentSpeed);
        if (currentSpeed > TurningSpeed)
        {
            controller.Turn(direction);
        }
    }

    protected override void OnDestroy()
    {
        if (input is not null)
        {
            input.onTouchDown -= Input_OnTouchDown;
            input.onTouchMove -= Input_OnTouchMove;
            input.onTouchUp -= Input_OnTouchUp;
        }
    }

    private void Input_OnTouchDown(Touch2DEvent touch)
    {
        pointTouch = touch.TouchPoint.AsVector2();
        IsActiveMoving = IsInPlay;
    }

    private void Input_OnTouchMove(Touch2DEvent touch)
    {
        IsActiveMoving &= IsInPlay;
        inDirection = IsActiveMoving ? (touch.TouchPoint.AsVector2() - pointTouch).Normalized() : Vector2.Zero;
    }

    private void Input_OnTouchUp(Touch2DEvent touch)
    {
        inDirection = Vector2.Zero;
        IsActiveMoving = false;
    }
}

namespace Velvora.Game.Characters.Staff;

/// <summary>Shows a worker's uniform for its level, and its roller skates while the workers' booster runs.</summary>
public sealed class WorkerSkinHandler : Component
{
    /// <summary>Parts of a skin with this in their name show only while the skates are worn.</summary>
    public const string RollerName = "Roller";

    /// <summary>The time from the start of the upgrade puff until it hides the change.</summary>
    public const float PuffSeconds = 0.3f;

    private const float RollerHeight = 0.15f;

    /// <summary>One for each level from 1 on; higher levels keep the last.</summary>
    public required List<Animator> skins;
    public required BaseMovementAnimator animator;
    public required Node rollersVfxRoot;

    /// <summary>The model for a colleague's number and the index of a skin.</summary>
    public required Func<int, int, Mesh> modelOf;

    private Animator? currentSkin;
    private float animatorPositionY;
    private bool isWearingRollers;

    /// <summary>Which of the trade's people this is, from 0, so that colleagues do not look alike. Set before the level.</summary>
    public int Colleague { get; set; }

    public void UpdateLevel(int currentLevel, bool useVfx)
    {
        if (useVfx)
        {
            ServiceLocator<VfxService>.Get().PlayVfx(VfxType.WorkerUpgrade, Node.Position);
            Tween.After(PuffSeconds, this, () => Wear(currentLevel));
        }
        else
        {
            Wear(currentLevel);
        }
    }

    public void SetWearingRollers(bool isWearing)
    {
        if (isWearing && !isWearingRollers)
        {
            ServiceLocator<VfxService>.Get().PlayLocalVfx(VfxType.VfxWorkerReactive, rollersVfxRoot, Vector3.Zero);
        }
        else if (!isWearing)
        {
            rollersVfxRoot.DestroyChildren();
        }

        rollersVfxRoot.SetActive(isWearing);
        isWearingRollers = isWearing;
        ShowRollers(isWearing);
    }

    private static void ShowRollerParts(Node node, bool isShown)
    {
        foreach (var child in node.Children)
        {
            if (child.Name.Contains(RollerName, StringComparison.Ordinal))
            {
                child.SetActive(isShown);
            }

            ShowRollerParts(child, isShown);
        }
    }

    private void Wear(int level)
    {
        ShowRollers(false);
        var index = Math.Clamp(level - 1, 0, skins.Count - 1);
        currentSkin = skins[index];
        currentSkin.Node.Get<JointedMeshRenderer>().Mesh = modelOf(Colleague, index);
        animatorPositionY = currentSkin.Node.LocalPosition.Y;
        skins.ForEach(skin => skin.Node.SetActive(skin == currentSkin));
        ShowRollers(isWearingRollers);
        animator.UpdateAnimator(currentSkin);
    }

    private void ShowRollers(bool isShown)
    {
        if (currentSkin?.Node is { } skin)
        {
            ShowRollerParts(skin, isShown);
            skin.LocalPosition = skin.LocalPosition with { Y = animatorPositionY + (isShown ? RollerHeight : 0) };
        }
    }
}

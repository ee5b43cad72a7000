namespace Velvora.Content.Supplies;

/// <summary>Opens a stall's door as its guest comes up. The cabin itself swings it only once the guest is inside.</summary>
internal sealed class StallDoorOpener(ToiletCabin cabin) : Component
{
    public const string Held = "IsHeld";

    private const float Reach = 1.1f;

    private AnimatorBoolParameter? isHeld;

    protected override void Update()
    {
        isHeld ??= cabin.animator.CreateBool(Held);
        isHeld.Value = cabin.CurrentState == BaseCabin.State.Reserved && (isHeld.Value || IsGuestAtDoor());
    }

    private bool IsGuestAtDoor()
    {
        var front = cabin.ClientPoint.Position;
        foreach (var person in Passerby.All)
        {
            if (person.Agent is { } agent && Vector3.Distance(agent.Destination, front) < 0.1f && agent.RemainingDistance < Reach)
            {
                return true;
            }
        }

        return false;
    }
}

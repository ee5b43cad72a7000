/*
 * Hides the cans while the cabin is OutOfResource and shows them in other states, before the base
 * handles the change.
 */
namespace Velvora.Game.Facilities.Cabins;

/// <summary>A machine whose stock can be seen.</summary>
public sealed class VendingCabin : BaseCabin
{
    public required Node cans;

    protected override void StateInfo_OnChangeState(State previousState, State newState)
    {
        cans.SetActive(newState != State.OutOfResource);
        base.StateInfo_OnChangeState(previousState, newState);
    }
}

namespace Velvora.Game.Characters.Locomotion;

/// <summary>Shows and hides named nodes under an animator for as long as one of its states plays.</summary>
public sealed class AnimationStateItemTracker : IStateBehaviour
{
    public string[] itemsToActivate = [];
    public string[] itemsToDeactivate = [];

    public void OnStateEnter(Animator animator) => Switch(animator.Node, isInState: true);

    public void OnStateExit(Animator animator) => Switch(animator.Node, isInState: false);

    private void Switch(Node node, bool isInState)
    {
        if (itemsToActivate.Contains(node.Name))
        {
            node.SetActive(isInState);
        }
        else if (itemsToDeactivate.Contains(node.Name))
        {
            node.SetActive(!isInState);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Switch(node.Children[i], isInState);
        }
    }
}

namespace Velvora.Engine.Animation;

/// <summary>Something that happens when an animator enters or leaves a state. One instance serves every animator.</summary>
public interface IStateBehaviour
{
    void OnStateEnter(Animator animator);

    void OnStateExit(Animator animator);
}

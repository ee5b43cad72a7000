/*
 * Keeps one list of components per recurring step, indexed by ComponentStep, and queues for
 * newcomers and the doomed. Run first starts and enlists newcomers, so a component's first-frame
 * callback precedes its updates, then calls the list. Destructions wait in their queues until
 * FlushDestructions.
 */
namespace Velvora.Engine.Scenes;

/// <summary>Calls the enabled components each frame and carries out destructions at its end.</summary>
internal sealed class ComponentScheduler
{
    private readonly List<Component>[] steps = [[], [], []];
    private readonly List<Component> newcomers = [];
    private readonly List<Component> doomedComponents = [];
    private readonly List<Node> doomedNodes = [];

    public void AddNewcomer(Component component) => newcomers.Add(component);

    public void Doom(Component component) => doomedComponents.Add(component);

    public void Doom(Node node) => doomedNodes.Add(node);

    public void StartNewcomers()
    {
        // Indexed because a first-frame callback may enable further components, which join this
        // same pass. One queued twice is harmless, as TryEnlist refuses a step already joined.
        for (var i = 0; i < newcomers.Count; i++)
        {
            var component = newcomers[i];
            component.Start();
            for (var step = 0; step < steps.Length; step++)
            {
                if (component.TryEnlist((ComponentStep)step))
                {
                    steps[step].Add(component);
                }
            }
        }

        newcomers.Clear();
    }

    public void Run(ComponentStep step)
    {
        StartNewcomers();
        var list = steps[(int)step];
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            // RunOrLeave also clears the enlisted mark, so a component that is off must leave the
            // list here, or it would be listed twice on return.
            if (component.RunOrLeave(step) && kept++ != i)
            {
                list[kept - 1] = component;
            }
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    public void FlushDestructions()
    {
        // Repeats because an OnDestroy may doom more.
        while (doomedComponents.Count + doomedNodes.Count > 0)
        {
            for (var i = 0; i < doomedComponents.Count; i++)
            {
                doomedComponents[i].DestroyNow();
            }

            doomedComponents.Clear();
            for (var i = 0; i < doomedNodes.Count; i++)
            {
                doomedNodes[i].DestroyNow();
            }

            doomedNodes.Clear();
        }
    }
}

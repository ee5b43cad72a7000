namespace Velvora.Content.Figures;

/// <summary>A person: one jointed mesh, its skeleton and its animator. It stands on its node, faces +Z and is about 1.8 high.</summary>
public sealed record Figure(Node Node, Animator Animator)
{
    public const float HipHeight = 0.52f;

    /// <summary>Where a carried pile rests on the outstretched arms, in the figure's own space.</summary>
    public static readonly Vector3 CarryPoint = new(0, 0.86f, 0.55f);

    /// <summary>Each joint's name, parent and place, in the order of <see cref="FigureJoint"/>.</summary>
    private static readonly (string Name, int Parent, Vector3 Place)[] Skeleton =
    [
        ("Root", -1, default),
        ("Hips", FigureJoint.Root, new(0, HipHeight, 0)),
        ("Torso", FigureJoint.Hips, default),
        ("Head", FigureJoint.Torso, new(0, 0.52f, 0)),
        ("Eyes", FigureJoint.Head, FigureHead.Center + new Vector3(0, 0.01f, 0)),
        ("LeftArm", FigureJoint.Torso, new(-0.28f, 0.42f, 0)),
        ("LeftForearm", FigureJoint.LeftArm, new(0, -0.19f, 0)),
        ("RightArm", FigureJoint.Torso, new(0.28f, 0.42f, 0)),
        ("RightForearm", FigureJoint.RightArm, new(0, -0.19f, 0)),
        ("LeftThigh", FigureJoint.Hips, new(-0.125f, 0, 0)),
        ("LeftShin", FigureJoint.LeftThigh, new(0, -0.24f, 0)),
        ("RightThigh", FigureJoint.Hips, new(0.125f, 0, 0)),
        ("RightShin", FigureJoint.RightThigh, new(0, -0.24f, 0)),
        ("Tool", FigureJoint.RightForearm, new(0, -0.2f, 0)),
        ("Luggage", FigureJoint.LeftForearm, new(0, -0.2f, 0)),
    ];

    /// <summary>Where something held in the right hand is attached.</summary>
    public Node Hand => Joint(FigureJoint.Tool);

    /// <summary>Builds a figure that is in no scene yet; attach its node to the character.</summary>
    public static Figure Create(FigureLook look, AnimatorController controller, string name = "Figure")
    {
        var node = new Node(name);
        var joints = new Node[Skeleton.Length];
        foreach (var (index, (jointName, parent, place)) in Skeleton.Index())
        {
            joints[index] = (parent < 0 ? node : joints[parent]).Child(jointName, place);
        }

        node.Add(new JointedMeshRenderer { Mesh = FigureBody.MeshOf(look), Joints = joints, Reach = 3.5f });
        joints[FigureJoint.Root].Add(new BlobShadow { Radius = 0.45f });
        return new Figure(node, node.Add(new Animator { Controller = controller, Joints = joints }));
    }

    /// <summary>
    /// Builds the meshes of these looks on a spare core, in this order, so that a worker first hired in play does not build its
    /// uniforms in the middle of a frame.
    /// </summary>
    public static void BuildAhead(IEnumerable<FigureLook> looks) => BuiltAhead.Start(() =>
    {
        foreach (var look in looks)
        {
            FigureBody.MeshOf(look);
        }
    });

    public Node Joint(int index) => Animator.Joints[index];
}

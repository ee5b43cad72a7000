using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>
/// What casts a live shadow without being merged: figures and loose meshes. The shadow map is drawn again only where one of them
/// has come, gone or changed, both where it stood and where it stands; each patch that is drawn gets only those that reach into it.
/// </summary>
internal sealed class MovingCasters(GL gl, MeshCache meshes, FigureCopies copies)
{
    private readonly List<(Mesh Mesh, MeshInstance Instance, Bounds Bounds)> instances = [];
    private readonly List<(JointedMeshRenderer Figure, Bounds Bounds)> figures = [];
    private readonly Dictionary<Drawable, Placed> placed = [];
    private readonly LooseGeometry inPatch = new(gl, meshes, copies);
    private readonly List<Bounds> changes = [];
    private int frame;

    /// <summary>Where the shadows of moving things are to be drawn again in this frame.</summary>
    public ReadOnlySpan<Bounds> Changes => CollectionsMarshal.AsSpan(changes);

    public void BeginFrame()
    {
        frame++;
        instances.Clear();
        figures.Clear();
        changes.Clear();
    }

    public void Add(MeshRenderer renderer, in MeshInstance instance, in Bounds bounds)
    {
        instances.Add((renderer.Mesh, instance, bounds));
        Place(renderer, bounds, HashCode.Combine(renderer.Mesh, instance));
    }

    public void Add(JointedMeshRenderer figure, in Bounds bounds)
    {
        figures.Add((figure, bounds));
        var pose = new HashCode();
        pose.Add(figure.Mesh);
        foreach (var joint in figure.Joints)
        {
            pose.Add(joint.IsActiveInScene ? joint.WorldMatrix : default);
        }

        Place(figure, bounds, pose.ToHashCode());
    }

    /// <summary>Notes where those that were not added in this frame stood, since their shadows are gone.</summary>
    public void EndFrame()
    {
        foreach (var (caster, last) in placed)
        {
            if (last.SeenIn != frame)
            {
                changes.Add(last.Bounds);
                placed.Remove(caster);
            }
        }
    }

    /// <summary>
    /// Draws those of them that reach into a patch of the shadow map, of the sun in this direction, where the map's still depth
    /// was copied over them: elsewhere they are drawn already. Figures cast with the coarsest copy they have: the soft shadow's
    /// rim is wider than anything a finer one adds, and their triangles pass through the software driver's vertex stage on the
    /// thread that then waits for the map.
    /// </summary>
    public void Draw(SurfaceShaders shaders, in CameraView patch, Vector3 toSun, ShadowMap map)
    {
        inPatch.Clear();
        foreach (var (mesh, instance, bounds) in instances)
        {
            if (patch.MaySee(bounds) && map.IsCopiedOver(bounds))
            {
                inPatch.Instances.Add(mesh, instance);
            }
        }

        foreach (var (figure, bounds) in figures)
        {
            if (patch.MaySee(bounds) && map.IsCopiedOver(bounds))
            {
                inPatch.Add(figure, figure.Mesh.Caster ?? figure.Mesh.Simpler);
            }
        }

        inPatch.Draw(shaders, new Vector4(toSun, 0));
    }

    private void Place(Drawable caster, in Bounds bounds, int look)
    {
        if (!placed.TryGetValue(caster, out var last) || last.Look != look)
        {
            changes.Add(bounds);
            if (last.SeenIn != 0)
            {
                changes.Add(last.Bounds);
            }
        }

        placed[caster] = new Placed(bounds, look, frame);
    }

    /// <summary>Where a caster stood when last drawn, and a summary of its mesh and pose.</summary>
    private readonly record struct Placed(Bounds Bounds, int Look, int SeenIn);
}

using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Hollowmerrow.Engine.Physics;

/// <summary>Joints that broke during a step, taken out of the world once it is unlocked.</summary>
internal sealed class JointBreaks
{
    private readonly List<(Joint Joint, BodyJoint Owner)> broken = [];

    public void Add(Joint joint, BodyJoint owner) => broken.Add((joint, owner));

    public void RemoveBroken()
    {
        if (broken.Count == 0)
            return;
        var batch = broken.ToArray();
        broken.Clear();
        foreach (var (joint, owner) in batch)
            owner.OnBroken(joint);
    }

    public void Clear() => broken.Clear();
}

namespace Velvora.Engine.Animation;

/// <summary>Writes the pose of one moment, by joint index, over a pose at rest. The animator tells the time and the parameters.</summary>
public delegate void Motion(Span<JointPose> pose, Animator animator);

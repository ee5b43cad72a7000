namespace Velvora.Engine.Physics;

/// <summary>Marks a component that moves its node, so that the colliders under it set off triggers and block nobody.</summary>
internal interface IMover;

namespace Velvora.Engine.Loop;

/// <summary>Something that owns tweens and waits, which die with it.</summary>
public interface ILifetime
{
    bool IsDestroyed { get; }
}

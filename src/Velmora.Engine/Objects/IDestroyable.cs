namespace Velmora.Engine.Objects;

/// <summary>An object or a component: something that a reference can outlive.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

namespace Velmora.Engine.Timing;

/// <summary>Something that waits for a step.</summary>
interface IScheduled
{
    void Fire();
}

namespace Velmora.Engine.Hosting;

/// <summary>Does costly work, such as decoding a picture, away from the game's steps, which poll for the result.</summary>
public interface IWorker
{
    /// <summary>The work must touch no run: whatever it finds, it returns.</summary>
    Task<T> Start<T>(Func<T> work);
}

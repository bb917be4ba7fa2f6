namespace Velmora.Engine.Hosting;

/// <summary>Carries web requests.</summary>
public interface IWeb
{
    /// <summary>Never blocks and never faults: a failure is a reply with an error.</summary>
    Task<WebReply> Send(WebQuery query);
}

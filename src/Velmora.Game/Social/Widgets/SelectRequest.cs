namespace Velmora.Game.Social.Widgets;

/// <summary>The tick of a request's tile.</summary>
public sealed class SelectRequest : TickBox
{
    public required Request ParentDetails { get; init; }

    /// <summary>The canvas toggle has changed.</summary>
    public void CheckThis(bool isOn) => Select(isOn);

    protected override void Apply(bool isSelect) => ParentDetails.IsSelected = isSelect;
}

namespace Velmora.Game.Economy;

/// <summary>The offer that comes after three lost levels in a row.</summary>
public sealed class DiscountStore : Popup<DiscountStore>
{
    public IEnumerator<Delay> Open(float waitTime)
    {
        yield return Delay.Seconds(waitTime);
        Show(Close);
    }

    public void Close() => TryHide();

    /// <summary>Nothing is sold: taking the offer only closes it.</summary>
    public void Buy() => Close();
}

namespace Velmora.Game.Config;

/// <summary>The currencies that a promotion can pay in. Here both are coins.</summary>
public enum eCurrencyType
{
    coins,
    gold,
}

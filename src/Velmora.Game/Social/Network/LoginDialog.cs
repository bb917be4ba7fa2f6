/*
 * Collects the name and password, turns them into the login form, and empties both fields whenever
 * the dialog is disabled.
 */
namespace Velmora.Game.Social.Network;

/// <summary>Asks for the player's name and password on the network.</summary>
public sealed class LoginDialog : NetworkDialog
{
    public InputField Account { get; set; } = null!;
    public InputField Password { get; set; } = null!;

    protected override string Refusal => "Wrong name or password.";

    internal void Clear() => Account.Value = Password.Value = "";

    /// <summary>
    /// The name loses its surrounding space, but the password goes out exactly as typed.
    /// </summary>
    internal Dictionary<string, string> Form(string permissions) =>
        new() { ["name"] = Account.Value.Trim(), ["password"] = Password.Value, ["scope"] = permissions };

    protected override void OnDisable() => Clear();
}

namespace Velmora.Engine.Networking;

/// <summary>Says why a file from outside is no picture that the game will show.</summary>
sealed class UnreadablePicture(string why) : Exception(why);

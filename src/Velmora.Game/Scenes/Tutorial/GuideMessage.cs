namespace Velmora.Game.Scenes.Tutorial;

/// <summary>Something that the guide says, under the number that its steps know it by.</summary>
sealed record GuideMessage(int Number, Sprite Picture, string Text);

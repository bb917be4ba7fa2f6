namespace Velmora.Engine.Drawing;

/// <summary>A run of quads that share a texture: one draw call. Without a texture they are plain colour.</summary>
public readonly record struct Batch(Texture? Texture, int FirstQuad, int QuadCount);

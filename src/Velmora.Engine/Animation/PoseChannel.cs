namespace Velmora.Engine.Animation;

/// <summary>What a curve drives. Position and angle add to the part's rest pose; scale and alpha multiply it.</summary>
enum PoseChannel { X, Y, Angle, ScaleX, ScaleY, Alpha }

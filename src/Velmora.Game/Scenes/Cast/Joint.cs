namespace Velmora.Game.Scenes.Cast;

/// <summary>The names by which clips address the parts of a rig. Left and right are the viewer's.</summary>
static class Joint
{
    /// <summary>The whole figure, without its shadow.</summary>
    public const string Figure = nameof(Figure);

    public const string Shadow = nameof(Shadow), Body = nameof(Body), Head = nameof(Head);
    public const string Eyes = nameof(Eyes), Mouth = nameof(Mouth), Hat = nameof(Hat), Charm = nameof(Charm);
    public const string ArmLeft = nameof(ArmLeft), ArmRight = nameof(ArmRight);
    public const string ForearmLeft = nameof(ForearmLeft), ForearmRight = nameof(ForearmRight);
    public const string LegLeft = nameof(LegLeft), LegRight = nameof(LegRight);
    public const string Spoon = nameof(Spoon), Tail = nameof(Tail);

    /// <summary>What hangs behind the body but turns with the head.</summary>
    public const string Nape = nameof(Nape);

    /// <summary>An animal's ears, or the girl's pigtails.</summary>
    public const string EarLeft = nameof(EarLeft), EarRight = nameof(EarRight);

    /// <summary>The little sign beside the head: a note, a heart, a rain cloud.</summary>
    public const string Emote = nameof(Emote);
}

using Velmora.Game.Boards;
using static Velmora.Game.Boards.PieceKind;

namespace Velmora.Game.Tutorial;

// What a demonstration shows once its piece has slid into place.
public sealed partial class Help
{
    const float EffectTime = 1;
    const float BeamTime = 0.5f, BeamGap = 0.35f;

    /// <summary>At its full size a beam would outshine the pieces that it changes.</summary>
    const float BeamScale = 0.3f;

    /// <summary>A new special stands in front of the bursts that made it.</summary>
    const float MadeDepth = -6;

    /// <summary>The beams and converted pieces of the running cycle.</summary>
    readonly List<SceneObject> fivePowerAnims = [];

    IEnumerator<Delay> FinishCycle()
    {
        if (isFivePowerMerge) yield return Delay.For(TakeColour(partner: kinds[0]));
        else if (isPowerMerge) Cross(kinds[0], kinds[1]);
        else ClearLine();

        foreach (var piece in pieces.Concat(tempPieces)) piece.SetActive(false);
        yield return Delay.Seconds(EffectTime);

        Owner.SetActive(false);
        Owner.SetActive(true);
    }

    /// <summary>Every piece of the line bursts or fires, and a line of more than three leaves its special behind.</summary>
    void ClearLine()
    {
        foreach (var (piece, kind) in pieces.Zip(kinds)) ShowEffect(kind, piece.Position);

        PieceKind? made = HelpType switch
        {
            HelpOf.HORIZONTAL => RowClearer,
            HelpOf.VERTICAL => ColumnClearer,
            HelpOf.T_SHAPE or HelpOf.L_SHAPE => Bomb,
            HelpOf.FIVEPOWER => ColorBomb,
            _ => null,
        };
        if (made is { } special) CreatePiece(special, Slider.LocalPosition.WithZ(MadeDepth)).Destroy(EffectTime);
    }

    /// <summary>Two clearers make a cross; with a bomb, a clearer fires three lines.</summary>
    void Cross(PieceKind clearer, PieceKind partner)
    {
        var meeting = pieces[0].Position;
        ShowEffect(clearer, meeting);
        if (partner != Bomb)
        {
            ShowEffect(partner, meeting);
            return;
        }

        var aside = (clearer == RowClearer ? Vector3.UnitY : Vector3.UnitX) * HelpManager.Distance;
        ShowEffect(clearer, meeting - aside);
        ShowEffect(clearer, meeting + aside);
    }

    /// <summary>The colour bomb reaches for each loose piece, makes it like its partner, and sets them all off.</summary>
    IEnumerator<Delay> TakeColour(PieceKind partner)
    {
        fivePowerAnims.Clear();
        foreach (var loose in tempPieces)
        {
            var beam = SpecialFive.mee.FivepowerAnim!.Create(pieces[0].Position, Window);
            beam.LocalScale = new(BeamScale, BeamScale, 1);
            beam.GetInChildren<Trail>()?.Color = SpecialFive.ColorOf(SlotNum);
            beam.MoveTo(loose.Position, BeamTime);
            fivePowerAnims.Add(beam);
            if (partner != Normal) Invoke(() => Convert(loose, partner), BeamTime);
            yield return Delay.Seconds(BeamGap);
        }

        yield return Delay.Seconds(EffectTime);
        foreach (var spent in fivePowerAnims) spent.Destroy();
        foreach (var piece in pieces.Concat(tempPieces)) ShowEffect(partner, piece.Position);
    }

    void Convert(SceneObject loose, PieceKind kind)
    {
        fivePowerAnims.Add(CreatePiece(kind, loose.LocalPosition));
        loose.SetActive(false);
    }

    /// <summary>What a piece of that kind does as it goes.</summary>
    void ShowEffect(PieceKind kind, Vector3 place)
    {
        var effects = CustomAnimations.Instance;
        var template = kind switch
        {
            RowClearer => effects.horizontalAnim,
            ColumnClearer => effects.verticalAnim,
            Bomb => effects.bombAnim,
            _ => effects.PieceDestroyEffects[SlotNum],
        };
        if (template?.Create(place, Window) is not { } effect) return;

        effect.Destroy(EffectTime);
        if (kind != Normal) effect.GetInChildren<Graphic>()?.Color = SpecialFive.ColorOf(SlotNum);
    }
}

using Velmora.Engine.Animation;

namespace Velmora.Game.Goals.Characters;

/// <summary>Gives the fox of the rescue bar a new expression every ten seconds.</summary>
public sealed class FoxAnimss : Component
{
    /// <summary>The animator parameter that selects an expression.</summary>
    public const string Parameter = "fox_anim";

    const int Expressions = 4;
    const int FirstExpression = 2;

    static readonly PerRun<bool> stopAnimating = new();

    /// <summary>Ends the changes at the next one.</summary>
    public static ref bool StopAnimating => ref stopAnimating.Value;

    public void changeAnim()
    {
        if (!StopAnimating) Show(Dice.Decoration.Next(Expressions), seconds: 10);
    }

    protected override void OnStart() => Show(FirstExpression, seconds: 8);

    void Show(int expression, float seconds)
    {
        Owner.Require<Animator>().SetInteger(Parameter, expression);
        Invoke(changeAnim, seconds);
    }
}

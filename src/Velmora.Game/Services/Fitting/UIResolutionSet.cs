namespace Velmora.Game.Services.Fitting;

/// <summary>Measures how much wider or narrower the screen is than the design, and refits a list of objects by it.</summary>
public sealed class UIResolutionSet : Component
{
    static readonly PerRun<float> multiplier = new();

    /// <summary>The screen's aspect over the design's; 0 until a scene has measured it.</summary>
    public static float Multiplier => multiplier.Value;

    public static bool isDefaultResolution => Multiplier == 1;

    /// <summary>The camera to measure, if not the main one.</summary>
    public Camera? UICamera { get; init; }

    public Vector2 DefaultRes { get; init; } = new(Screen.DesignWidth, Screen.DesignHeight);
    public IReadOnlyList<ObjectCustom> UIObjects { get; init; } = [];

    public static float newPosX(float posX) => posX * Multiplier;

    public static float newScaleValue(float scaleValue) => scaleValue * Multiplier;

    public static Vector3 checkScale(Vector3 scale) => scale * new Vector3(Multiplier, Multiplier, 1);

    public static void checkResolution(ObjectCustom entry)
    {
        switch (entry.transformPropery)
        {
            case TransformProperty.POSITION: checkPosition(entry); break;
            case TransformProperty.ROTATION: checkRotation(entry); break;
            case TransformProperty.SCALE: checkScale(entry); break;
        }
    }

    protected override void OnCreate()
    {
        // Cameras announce themselves only when they are enabled, which comes after every creation.
        if ((UICamera ?? Stage.FindByTag(Camera.MainTag)?.Get<Camera>()) is not { } camera) return;

        var (currentAspectRatio, defaultAspectRatio) = (Rounded(camera.Aspect), Rounded(DefaultRes.X / DefaultRes.Y));
        multiplier.Value = currentAspectRatio / defaultAspectRatio;
        if (isDefaultResolution) return;
        foreach (var entry in UIObjects) checkResolution(entry);
    }

    static void checkPosition(ObjectCustom entry) => entry.MainObject.Position *= FactorOf(entry);

    static void checkRotation(ObjectCustom entry) =>
        entry.MainObject.LocalAngles = WithinOneTurn(entry.MainObject.LocalAngles) * FactorOf(entry);

    static void checkScale(ObjectCustom entry) => entry.MainObject.LocalScale *= FactorOf(entry);

    static Vector3 FactorOf(ObjectCustom entry) => Factor(entry.direction, Multiplier - entry.Multiply);

    static float Rounded(float aspect) => MathF.Round(aspect, 3, MidpointRounding.ToEven);

    static Vector3 WithinOneTurn(Vector3 angles) =>
        angles - 360 * Vector3.Round(angles / 360, MidpointRounding.ToNegativeInfinity);

    static Vector3 Factor(Direction axes, float factor) => new(
        axes is Direction.X or Direction.XY or Direction.XZ or Direction.XYZ ? factor : 1,
        axes is Direction.Y or Direction.XY or Direction.YZ or Direction.XYZ ? factor : 1,
        axes is Direction.Z or Direction.YZ or Direction.XZ or Direction.XYZ ? factor : 1);
}

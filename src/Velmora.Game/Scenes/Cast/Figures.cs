/*
 * Assembles the cast's rigs from sprites and empty groups, under the Joint names that the clips
 * address; Characters passes these methods to InPixels as builders. People and the mascot go
 * through Stand, Head and Arms, animals through Animal and AnimalHead. Positions are relative to
 * the parent, so turning or lifting a joint carries what hangs from it. Siblings added later are
 * drawn in front, which makes the order of the calls part of the picture. A renamed joint must be
 * renamed for the clips as well.
 */
using static Velmora.Game.Scenes.Art.Cast;

namespace Velmora.Game.Scenes.Cast;

/// <summary>How each figure's parts hang together, in pixels from the ground between its feet.</summary>
static class Figures
{
    public static void Girl(SceneObject ground)
    {
        var body = Stand(ground, GirlLegLeft, GirlLegRight, hip: 90);

        // Added before the dress so that the hair and pigtails lie behind the body. It sits at the
        // head's height, 126, and Tilt and Nod move both by the same curve, which keeps the hair
        // on the head.
        var nape = body.Group(Joint.Nape, (0, 126));
        nape.Part("Hair", GirlHair);
        nape.Part(Joint.EarLeft, GirlPigtailLeft, -104, 40);
        nape.Part(Joint.EarRight, GirlPigtailRight, 104, 40);
        body.Part("Dress", GirlBody);
        var hat = Head(body.Part(Joint.Head, GirlHead, 0, 126), GirlEyesOpen, eyeScale: 1, GirlHat, hatHeight: 170);
        hat.LocalRotation = 5;
        // A child of the hat, so it follows every hat movement; Tilt turns it back by twice the
        // head's angle, which makes it dangle.
        hat.Part(Joint.Charm, GirlCharm, 110, 114);
        Arms(body, GirlArm, GirlForearm, shoulder: 106, holding: Spoon);
        ground.Part(Joint.Emote, EmoteSparkle, -190, 470, scale: 1.3f);
    }

    public static void Boy(SceneObject ground)
    {
        var body = Stand(ground, BoyLegLeft, BoyLegRight, hip: 90);
        body.Part("Jacket", BoyBody);
        Head(body.Part(Joint.Head, BoyHead, 0, 126), EyesOpen, eyeScale: 0.9f, BoyHat, hatHeight: 158).LocalRotation = -6;
        Arms(body, BoyArm, BoyForearm, shoulder: 106);
        ground.Part(Joint.Emote, EmoteSparkle, -180, 420, scale: 1.3f);
    }

    /// <summary>
    /// Both legs share one sprite, and the hip is 10 pixels lower than the children's, which puts
    /// the waist at 86 instead of 96.
    /// </summary>
    public static void Mascot(SceneObject ground)
    {
        var body = Stand(ground, MascotLeg, MascotLeg, hip: 80);
        body.Part("Biscuit", MascotBody);
        Head(body.Part(Joint.Head, MascotHead, 0, 100), EyesOpen, eyeScale: 0.9f, MascotHat, hatHeight: 166);
        Arms(body, MascotArm, MascotForearm, shoulder: 86);
        ground.Part(Joint.Emote, EmoteSparkle, 140, 350, scale: 1.3f);
    }

    public static void Dog(SceneObject ground) =>
        Animal(ground, DogBody, DogPaw, DogTail, DogHead, DogEarLeft, DogEarRight, floppyEars: true);

    public static void Fox(SceneObject ground) => Animal(ground, FoxBody, FoxPaw, FoxTail, FoxHead, FoxEarLeft, FoxEarRight);

    public static void Cat(SceneObject ground) => Animal(ground, CatBody, CatPaw, CatTail, CatHead, CatEarLeft, CatEarRight);

    public static void Bunny(SceneObject ground) =>
        Animal(ground, BunnyBody, BunnyPaw, BunnyTail, BunnyHead, BunnyEarLeft, BunnyEarRight);

    /// <summary>The fox's head alone, centred on its face.</summary>
    public static void FoxFace(SceneObject centre) =>
        AnimalHead(centre.Group(Joint.Head, (0, -70)), FoxHead, FoxEarLeft, FoxEarRight);

    /// <summary>A pot of glowing, bubbling brew. What <paramref name="dip"/> adds is drawn as if it stood in the brew.</summary>
    public static void Cauldron(SceneObject ground, float x, Action<SceneObject> dip)
    {
        // The pot's back and front share Size so that the halves fit together; Surface is the
        // brew's height above the ground, where the bubbles start, with the glow centred 20
        // higher.
        const float Size = 0.9f, Surface = 126;

        ground.Part("CauldronShadow", Shadow, x);
        ground.Part("Glow", BrewGlow, x, Surface + 20, scale: 1.5f).FadeTo(0.55f, 1.3f, Ease.InOutSine, loop: Loop.PingPong);
        ground.Part("Brew", CauldronBack, x, 0, Size);
        // Must run between the back and the front of the pot: the figure then covers the brew,
        // while the front wall covers whatever reaches into it, such as the girl's spoon.
        dip(ground);
        ground.Part("Cauldron", CauldronFront, x, 0, Size);
        ground.Group("Bubbles", (x, Surface)).Add(new ParticleEmitter
        {
            Sprites = [Bubble],
            Rate = 3,
            Prewarm = true,
            Life = (1.4f, 2.4f),
            Area = new(120, 6),
            Direction = (80, 104),
            Speed = (45, 85),
            Size = (12, 24),
            Growth = 1.6f,
            FadeIn = 0.1f,
            FadeOut = 0.3f,
        });
    }

    /// <returns>The body's joint, at the waist.</returns>
    static SceneObject Stand(SceneObject ground, Sprite leftLeg, Sprite rightLeg, float hip)
    {
        // The shadow hangs from the ground, not from the figure, so a hop lifts the figure and
        // leaves the shadow below, to be scaled by itself.
        ground.Part(Joint.Shadow, Shadow);
        var figure = ground.Group(Joint.Figure);
        figure.Part(Joint.LegLeft, leftLeg, -27, hip);
        figure.Part(Joint.LegRight, rightLeg, 27, hip);
        // The legs stay outside the body's group, so Lean and Breathe move the upper body from the
        // waist while the feet stay planted. With a hip of 90 the waist is at 96, and a head
        // placed at 126 starts 222 above the ground.
        return figure.Group(Joint.Body, (0, hip + 6));
    }

    /// <returns>The hat.</returns>
    static SceneObject Head(SceneObject head, Sprite eyes, float eyeScale, Sprite hat, float hatHeight)
    {
        // Eyes and mouth are only starting sprites, which the clips swap through Show. The hat is
        // returned so that the caller can set its resting angle or hang something on it.
        head.Part(Joint.Eyes, eyes, 0, 72, eyeScale);
        head.Part(Joint.Mouth, MouthSmile, 0, 29);
        return head.Part(Joint.Hat, hat, 0, hatHeight);
    }

    /// <summary>
    /// Hangs each forearm from its upper arm, so a shoulder turn carries the elbow along. For the
    /// girl the shoulder is at 96 + 106 = 202 above the ground and the resting elbow at 158.
    /// </summary>
    static void Arms(SceneObject body, Sprite arm, Sprite forearm, float shoulder, Sprite? holding = null)
    {
        const float Elbow = -44;

        // The left forearm is an empty group so that the spoon can go in before the hand and be
        // gripped by it; turning the forearm moves both. The right one holds nothing, so its
        // sprite is the joint itself.
        var left = body.Part(Joint.ArmLeft, arm, -48, shoulder).Group(Joint.ForearmLeft, (0, Elbow));
        if (holding is not null) left.Part(Joint.Spoon, holding, 0, -54);
        left.Part("Hand", forearm);
        body.Part(Joint.ArmRight, arm, 48, shoulder).Part(Joint.ForearmRight, forearm, 0, Elbow);
    }

    /// <summary>
    /// The front paws take the arm joints' names so that arm clips can turn them; there are no leg
    /// or forearm joints. The body group has no offset, so it leans and scales about the ground
    /// point. The tail goes in before the coat to stay behind it.
    /// </summary>
    static void Animal(SceneObject ground, Sprite coat, Sprite paw, Sprite tail, Sprite face, Sprite leftEar, Sprite rightEar,
        bool floppyEars = false)
    {
        ground.Part(Joint.Shadow, Shadow);
        var body = ground.Group(Joint.Figure).Group(Joint.Body);
        body.Part(Joint.Tail, tail, 44, 24);
        body.Part("Coat", coat);
        body.Part(Joint.ArmLeft, paw, -22, 68);
        body.Part(Joint.ArmRight, paw, 22, 68);
        AnimalHead(body.Group(Joint.Head, (0, 108)), face, leftEar, rightEar, floppyEars);
        ground.Part(Joint.Emote, EmoteSparkle, -130, 230);
    }

    static void AnimalHead(SceneObject neck, Sprite face, Sprite leftEar, Sprite rightEar, bool floppyEars = false)
    {
        // Ears go in before the face and so stick out from behind it. Floppy ones are brought to
        // the front afterwards, to hang over the face, which only the dog asks for.
        SceneObject[] ears = [neck.Part(Joint.EarLeft, leftEar, -48, 112), neck.Part(Joint.EarRight, rightEar, 48, 112)];
        neck.Part("Face", face);
        neck.Part(Joint.Eyes, EyesOpen, 0, 72, scale: 0.74f);
        neck.Part(Joint.Mouth, MuzzleSmile, 0, 35);
        if (floppyEars) Array.ForEach(ears, ear => ear.BringToFront());
    }
}

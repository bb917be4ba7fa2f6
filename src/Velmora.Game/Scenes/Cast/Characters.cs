using Velmora.Engine.Animation;
using Velmora.Game.Goals.Characters;
using Velmora.Game.Services.Presentation;

namespace Velmora.Game.Scenes.Cast;

/// <summary>
/// Adds a living character, in the world or on a canvas, with its feet at a point of the parent. At scale 1 the girl
/// is 575 pixels of art tall, the boy 530, the mascot 430 and the animals about 280.
/// </summary>
public static class Characters
{
    extension(SceneObject parent)
    {
        /// <param name="brewing">She stirs a cauldron, which stands to the left of her.</param>
        public SceneObject Girl(Pair at, float scale = 1, bool brewing = false) => brewing
            ? parent.InPixels("Girl", at, scale, ground => Figures.Cauldron(ground, x: -184, dip: Figures.Girl))
                .Acting<GirlAnimController>(GirlMoves.Brewing)
            : parent.InPixels("Girl", at, scale, Figures.Girl).Acting<GirlAnimController>(GirlMoves.Standing);

        public SceneObject Boy(Pair at, float scale = 1) =>
            parent.InPixels("Boy", at, scale, Figures.Boy).Acting<BoyAnimController>(BoyMoves.All);

        public SceneObject Dog(Pair at, float scale = 1) =>
            parent.InPixels("Dog", at, scale, Figures.Dog).Acting<DogAnimController>(AnimalMoves.Dog);

        /// <summary>The fox cub of rescue levels, with its bowl.</summary>
        public SceneObject FeedingAnimal(Pair at, float scale = 1) => parent.InPixels("FeedingAnimal", at, scale, ground =>
        {
            Figures.Fox(ground);
            ground.Part("Bowl", Art.Cast.Bowl, -140, 0);
        }).Acting<FeedAnimController>(AnimalMoves.Feeding);

        /// <summary>The fox's head, centred on the point, for the end of the rescue bar.</summary>
        public SceneObject FoxBadge(Pair at, float scale = 1)
        {
            var badge = parent.InPixels("Fox", at, scale, Figures.FoxFace);
            badge.Add(Animator.Numbered(FoxAnimss.Parameter, AnimalMoves.FoxHead));
            badge.Add<FoxAnimss>();
            return badge;
        }

        /// <param name="driven">He amuses himself; otherwise the scene drives his animator.</param>
        public SceneObject Mascot(Pair at, float scale = 1, bool driven = true)
        {
            var mascot = parent.InPixels("Mascot", at, scale, Figures.Mascot);
            var animator = mascot.Add(Animator.Numbered(BofincharAnim.Parameter, MascotMoves.All));
            if (driven) Bind(animator, mascot.Add<BofincharAnim>());
            return mascot;
        }

        /// <summary>A pet that sits where it is put.</summary>
        public SceneObject Pet(PetKind kind, Pair at, float scale = 1)
        {
            var pet = parent.PetFigure(kind, at, scale);
            pet.Add(new Animator(AnimalMoves.Lounging));
            return pet;
        }

        /// <summary>A pet that pops up, plays while its animator is enabled, vanishes, and then reports.</summary>
        public Animator VisitingPet(PetKind kind, Pair at, float scale, Action done) => parent.PetFigure(kind, at, scale)
            .Add(new Animator(kind == PetKind.Cat ? AnimalMoves.CatVisit : AnimalMoves.BunnyVisit))
            .On(AnimalMoves.VisitEnded, done);

        SceneObject PetFigure(PetKind kind, Pair at, float scale) =>
            parent.InPixels(kind.ToString(), at, scale, kind == PetKind.Cat ? Figures.Cat : Figures.Bunny);
    }

    static SceneObject Acting<TController>(this SceneObject figure, ImmutableArray<AnimationClip> clips)
        where TController : CharacterAnimController, new()
    {
        var animator = figure.Add(Animator.Numbered(CharacterAnimController.Parameter, clips));
        animator.On(Gestures.Finished, figure.Add<TController>().Finished);
        return figure;
    }

    static void Bind(Animator animator, BofincharAnim driver) => animator
        .On(MascotMoves.Bored, driver.RandomAnim)
        .On(nameof(driver.ClapEnded), driver.ClapEnded)
        .On(nameof(driver.WatchEnded), driver.WatchEnded)
        .On(nameof(driver.BalleBalleEnd), driver.BalleBalleEnd)
        .On(nameof(driver.HintAnimEnded), driver.HintAnimEnded)
        .On(nameof(driver.HappyJumpEnd), driver.HappyJumpEnd)
        .On(nameof(driver.JumpAndClapEnded), driver.JumpAndClapEnded)
        .On(nameof(driver.MoonWalkEnded), driver.MoonWalkEnded)
        .On(nameof(driver.HelloEnded), driver.HelloEnded);
}

/*
 * Adds moving scenery to a backdrop, mostly as particle emitters set to a height or a band of
 * heights. Band places a group at the middle of its range, and the emitter's area then spreads the
 * full range around it, so both must be given the same bottom and top. Rates follow from the
 * wanted number and the particles' life. Mist and water are not particles but a scrolled picture
 * and waving meshes.
 */
using Velmora.Game.Goals.Characters;
using Velmora.Game.Screens;
using Velmora.Game.Services.Presentation;

namespace Velmora.Game.Scenes.Scenery;

/// <summary>The things that move in a backdrop. Heights are pixels of art from its centre; all span the widest screen.</summary>
static class Ambience
{
    const float Width = 1440;

    extension(SceneObject view)
    {
        // The rate grows with the band's height, so tall and low skies look equally dense. A band
        // of 450 gets 5 stars a second, and with lives of 1.4 to 3 seconds some 7 to 15 show at
        // once. The top must lie above the bottom, or rate and area turn negative.
        public void Stars(float bottom, float top) => view.Band("Stars", bottom, top).Add(new ParticleEmitter
        {
            Sprites = [Art.Effects.Spark],
            Colors = [Color.White, Color.Hex(0xffe9a8)],
            Area = new(Width, top - bottom),
            Rate = (top - bottom) / 90,
            Prewarm = true,
            Life = (1.4f, 3),
            Size = (18, 44),
            FadeIn = 0.5f,
            FadeOut = 0.5f,
        });

        // The area is 700 wide around -350, so stars start in the left half and fly down to the
        // right, about 825 pixels in their 1.1 seconds. The rate gives one in about six seconds.
        public void ShootingStars(float y) => view.Group("ShootingStars", (-350, y)).Add(new ParticleEmitter
        {
            Sprites = [Art.Scenery.ShootingStar],
            Area = new(700, 300),
            Rate = 0.17f,
            StartDelay = 2,
            Life = 1.1f,
            Direction = (-32, -18),
            Speed = 750,
            FaceHeading = true,
            Size = (200, 300),
            FadeIn = 0.25f,
        });

        /// <summary>Clouds that drift across, and lean the way the device is tilted.</summary>
        public void Clouds(float bottom, float top, float alpha)
        {
            var clouds = view.Band("Clouds", bottom, top);
            clouds.Add(new AccelerometerInput { Min = -40, Max = 40 });
            // Clouds drift right at 9 to 20 for 40 seconds, so halfway through life they have gone
            // about 290 on average. Starting 300 to the left centres them again. The shift sits on
            // an inner group, apart from the tilt on the outer one.
            clouds.Group("Drift", (-300, 0)).Add(new ParticleEmitter
            {
                Sprites = Art.Scenery.Cloud,
                Color = Color.White.WithAlpha(alpha),
                Area = new(Width, top - bottom),
                Rate = 0.11f,
                Prewarm = true,
                Life = 40,
                Direction = 0,
                Speed = (9, 20),
                Size = (260, 460),
                FadeIn = 0.15f,
                FadeOut = 0.15f,
            });
        }

        public void Mist(float y, float alpha)
        {
            var mist = view.Group("Mist", (0, y));
            // 1.4 tiles across 1440 make each about 1029 pixels wide. The strip is 240 high around
            // y.
            mist.Add(new TiledSprite { Sprite = Art.Scenery.Mist, Size = new(Width, 240), Tiles = new(1.4f, 1) });
            mist.Alpha = alpha;
            mist.Add(new TileOfset { scrollSpeed_x = -0.015f, scrollSpeed_y = 0 });
        }

        // A life averages 5 seconds, so a rate of count / 5 keeps about count fireflies alive: 10
        // gives 2 a second.
        public void Fireflies(float bottom, float top, int count) => view.Band("Fireflies", bottom, top).Add(new ParticleEmitter
        {
            Sprites = [Art.Scenery.Firefly],
            Area = new(Width, top - bottom),
            Rate = count / 5f,
            Prewarm = true,
            Life = (4, 6),
            Speed = (8, 26),
            Gravity = new(0, 5),
            Size = (34, 62),
            Rotation = (-25, 25),
            FadeIn = 0.35f,
        });

        /// <summary>Paper lanterns that rise from the village; the small ones are far away, so they climb more slowly.</summary>
        public void Lanterns(float bottom, float top, int count) => view.Band("Lanterns", bottom, top).Add(new ParticleEmitter
        {
            Sprites = Art.Scenery.Lantern,
            Area = new(Width, top - bottom),
            Rate = count / 36f,
            Prewarm = true,
            Life = (30, 42),
            Direction = (84, 96),
            Speed = (28, 52),
            Size = (48, 110),
            Growth = 0.7f,
            Rotation = (-8, 8),
            FadeIn = 0.08f,
            FadeOut = 0.3f,
        });

        /// <summary>A far-off balloon that bobs and sways.</summary>
        public void Balloon(float x, float y)
        {
            var balloon = view.Part("Balloon", Art.Scenery.Balloon, x, y, scale: 0.45f);
            // The bob and the sway are separate components with different times, so the two fall
            // out of step and the motion looks less regular.
            balloon.Add(new ButtonAnims { TargetAnim = AnimType.UPDOWN, Amount = 36, TargetTime = 7, IsDefault = true });
            balloon.Add(new RopeJarAnimScript { ismoveto = true, movefrom = -4, moveto = 4, movetime = 2.6f });
        }

        /// <summary>Three bands of heaving jam.</summary>
        public void Water(float y)
        {
            // Each band lies lower than the one before and runs against it. The tints grow lighter
            // down to white, which leaves the picture's own colours.
            view.WaveBand(y, speed: 1.1f, Color.Hex(0x9070b8));
            view.WaveBand(y - 60, speed: -1.5f, Color.Hex(0xc8a0d8));
            view.WaveBand(y - 155, speed: 1.3f, Color.White);
        }

        SceneObject Band(string name, float bottom, float top) => view.Group(name, (0, (bottom + top) / 2));

        void WaveBand(float y, float speed, Color tint)
        {
            // The waves are about six units of the mesh long, so its unit sets their length.
            const float Unit = 110;

            var band = view.Group("Water", (0, y));
            // The scale undoes the division by Unit in the mesh's size, so the picture keeps its
            // size in pixels while the waves are reckoned in units of 110. Six units make waves
            // about 660 pixels long; a larger Unit lengthens them.
            band.LocalScale = new(Unit, Unit, 1);
            band.Add(new SpriteMesh(Art.Scenery.Wave, Art.Scenery.Wave.Size / Unit, tiles: 2) { Color = tint });
            band.Add(new WaveGen { speed = speed, noiseStrength = 0.15f });
        }
    }
}

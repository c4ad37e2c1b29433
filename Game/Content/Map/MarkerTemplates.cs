/*
 * Builds the templates a map marker swaps between as its level is locked, opened or completed,
 * plus the ladybug of the current level. PerState pairs each state with its template, and
 * CurrentLevel hands out the ladybug. The build methods put together a small tree from shared
 * helpers for the stone, glow, bonus icon, sparkles and growing animation, then pass the parts to
 * a visuals component that drives them. Animations and particles are set up idle, except in the
 * arriving star, which starts them itself. Everything that moves here runs on the Menus time
 * scaling.
 */
using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Models;
using Pellgrove.Game.Content.Models.Board;
using Pellgrove.Game.Content.Themes;
using Pellgrove.Game.Content.Units;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Game.Runtime.UI.Map;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Animation.Simple;
using Pellgrove.Ostrel.Runtime.Animation.Transitionable;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Global.Times;

namespace Pellgrove.Game.Content.Map
{
    /// <summary>
    /// What a marker shows in each state, shared by every level: a grey stone with a faint number while locked, the
    /// level's own stone with its number once open (popping up with a burst of sparkles when it opens), and a star
    /// over the stone once completed (dropping in the visit it was first completed). The ladybug stands on the
    /// level played last.
    /// </summary>
    public static class MarkerTemplates
    {
        /// <summary>
        /// Each template is created once and receives its build method, not a finished object, so
        /// all levels share the template.
        /// </summary>
        private static readonly Lazy<Template> LockedTemplate = new(() => new Template("Locked level", Locked));
        private static readonly Lazy<Template> UnlockedTemplate = new(() => new Template("Open level", Unlocked));
        private static readonly Lazy<Template> CompletedTemplate = new(() => new Template("Completed level", Completed));
        /// <summary>
        /// One build method serves both star templates; the flag decides whether the star drops in
        /// or is already at rest.
        /// </summary>
        private static readonly Lazy<Template> RisingStone = new(() => new Template("Star arriving", () => StarStone(arriving: true)));
        private static readonly Lazy<Template> StaticStone = new(() => new Template("Star resting", () => StarStone(arriving: false)));
        private static readonly Lazy<Template> CurrentTemplate = new(() => new Template("Current level", Current));
        private static readonly Lazy<Material> GlowMaterial = new(() =>
            new Material(ShaderNames.Unlit, "Open level glow") { color = new Color(1f, 0.88f, 0.45f, 0.95f), mainTexture = SoftTextures.Round("Open level glow", 64), transparent = true });

        private static readonly Lazy<Mesh> GlowMesh = new(() => PrimitiveMeshes.Quad(1.5f, 1.5f));

        private static readonly Lazy<Material> Glint = new(() =>
            new Material(name: "Unlock glint") { color = new Color(1f, 0.95f, 0.7f, 0.95f), mainTexture = SoftTextures.Round("Unlock glint"), transparent = true });

        /// <summary>
        /// Returns a new table on each call, but its entries always point to the same three
        /// templates.
        /// </summary>
        public static VisualsTemplatePerState PerState() => new()
        {
            associations = new[]
            {
                new VisualsTemplatePerStatePoint(MapLevelState.Locked, LockedTemplate.Value),
                new VisualsTemplatePerStatePoint(MapLevelState.Unlocked, UnlockedTemplate.Value),
                new VisualsTemplatePerStatePoint(MapLevelState.Completed, CompletedTemplate.Value),
            },
        };

        public static Template CurrentLevel => CurrentTemplate.Value;

        /// <summary>
        /// The template is shared by main and bonus levels, so it carries both a number and a bonus
        /// icon at the same height and hands both to the visuals component. The stone is sunk by
        /// 0.05, so it stands lower than an open one.
        /// </summary>
        private static SceneObject Locked()
        {
            var root = new SceneObject("Locked");
            var visuals = root.AddComponent<StateVisualsLocked>();
            root.Drawn("Stone", MarkerLook.StoneMesh, MarkerLook.Locked, new Vector3(0f, -0.05f, 0f));
            visuals.numberText = MarkerLook.Number(root, MarkerLook.LockedInk, 0.3f);
            visuals.bonusIcon = BonusIcon(root, MarkerLook.LockedInk, 0.3f);
            return root;
        }

        private static SceneObject Unlocked()
        {
            var root = new SceneObject("Open");
            var visuals = root.AddComponent<StateVisualsUnlocked>();
            Glow(root);
            // Stone, number and icon sit under one child so that a single animation grows them
            // together. The glow and the sparkles hang on the root and are not scaled with them.
            var pop = root.Child("Pop");
            visuals.levelStone = Stone(pop);
            visuals.numberText = MarkerLook.Number(pop, MarkerLook.Ink, 0.36f);
            visuals.bonusIcon = BonusIcon(pop, Models.Palette.Hex(0xF2A93B), 0.36f);
            // Neither the sparkles nor the growth starts by itself; they wait for the component
            // that receives them here, so a level that was already open need not replay them.
            visuals.unlockParticles = new[] { Burst(root) };
            visuals.unlockLoopables.loopables = new Loopable[] { Grow(pop, 0.55f) };
            return root;
        }

        /// <summary>
        /// Draws nothing itself: it only gives the visuals component the two star stones to choose
        /// from, one animated and one still.
        /// </summary>
        private static SceneObject Completed()
        {
            var root = new SceneObject("Completed");
            var visuals = root.AddComponent<StateVisualsCompleted>();
            visuals.animationTemplate = RisingStone.Value;
            visuals.staticTemplate = StaticStone.Value;
            return root;
        }

        // The stone of a completed level with its star; the arriving one drops the star in and settles it.
        private static SceneObject StarStone(bool arriving)
        {
            var root = new SceneObject(arriving ? "Star arriving" : "Star resting");
            var stone = Stone(root);
            // The star takes its mesh and material from the first theme, whatever the theme of the
            // level, since the template is shared by all levels.
            var theme = GameThemes.All()[0];
            var star = StarModels.Build(theme.GetMesh(ThemeObject.Star1));
            star.transform.SetParent(root.transform, false);
            star.transform.localPosition = new Vector3(0f, MarkerLook.StoneHeight - 0.05f, 0f);
            star.transform.localScale = new Vector3(0.85f);
            // Replaces the material on every renderer of the star, inactive ones included.
            foreach (var renderer in star.GetComponentsInChildren<MeshRenderer>(true))
            {
                renderer.sharedMaterial = theme.MainMaterial;
            }

            if (arriving)
            {
                // The drop works on the star's local height, from 1.4 down to 0.14 - 0.05 = 0.09.
                // That end value repeats the resting position set above, so the two must change
                // together or the arriving star will come to rest at another height than the still
                // one.
                var drop = star.AddComponent<TranslationAnimation>();
                drop.axes = Axes.Y;
                drop.zeroValue = 1.4f;
                drop.oneValue = MarkerLook.StoneHeight - 0.05f;
                drop.duration = 0.55f;
                drop.delay = 0.35f;
                drop.curve = Bounce();
                drop.timeScaling = TimeScaling.Menus;
                // Uses the same 0.55 seconds and 0.35 delay as the drop, so the star grows while
                // it falls and both end at 0.9 seconds. Grow returns an inactive animation, so it
                // has to be activated here.
                Grow(star.transform, 0.55f, 0.35f).initialState = Loopable.State.Active;
                drop.initialState = Loopable.State.Active;
                // Overrides the setting made in Burst, because no component is given these
                // sparkles to start them.
                Burst(root).main.playOnAwake = true;
            }

            stone.sceneObject.name = "Stone";
            return root;
        }

        private static SceneObject Current()
        {
            var root = new SceneObject("Current level");
            var marker = root.AddComponent<TransitionableObject>();
            var bug = BugModels.Build(BugCode.Ladybug);
            bug.transform.SetParent(root.transform, false);
            // The bug stands about 0.41 from the marker's centre, outside the stone's radius of
            // 0.34, so it is beside the stone and not inside it.
            bug.transform.localPosition = new Vector3(-0.36f, 0f, 0.2f);
            bug.transform.localRotation = Rotations.Euler(0f, 160f, 0f);
            bug.transform.localScale = new Vector3(0.62f);
            // The way in and the way out are two animations on the same bug, both inactive at
            // first; the transitionable object holds them in separate lists and starts the one it
            // needs.
            marker.inLoopables.loopables = new Loopable[] { Grow(bug.transform, 0.4f) };
            var shrink = bug.AddComponent<ScaleAnimation>();
            shrink.axes = Axes.XYZ;
            shrink.relativeValues = true;
            shrink.zeroValue = 1f;
            shrink.oneValue = 0f;
            shrink.duration = 0.3f;
            shrink.timeScaling = TimeScaling.Menus;
            shrink.initialState = Loopable.State.Inactive;
            marker.outLoopables.loopables = new Loopable[] { shrink };
            return root;
        }

        // A warm light on the platform around an open level's stone, breathing slowly, so the next level calls.
        private static void Glow(SceneObject parent)
        {
            // The quad is turned to lie flat and raised by 0.012, so that it does not flicker
            // against the platform's top.
            var glow = parent.Drawn("Glow", GlowMesh.Value, GlowMaterial.Value, new Vector3(0f, 0.012f, 0f));
            glow.transform.localRotation = Rotations.Euler(90f, 0f, 0f);
            var breathe = glow.AddComponent<ScaleAnimation>();
            // Before its rotation the quad lies in x and y, so these are the axes that widen it on
            // the ground. Its side of 1.5 swings between 1.35 and 1.65.
            breathe.axes = Axes.XY;
            breathe.relativeValues = true;
            breathe.zeroValue = 0.9f;
            breathe.oneValue = 1.1f;
            breathe.duration = 1.1f;
            breathe.loops = 0;
            breathe.alternate = true;
            breathe.curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
            breathe.timeScaling = TimeScaling.Menus;
        }

        /// <summary>
        /// The stone starts in the locked material, and its renderer is passed to the LevelStone so
        /// that the look can be changed through it. This relies on Drawn having put a MeshRenderer
        /// on the object.
        /// </summary>
        private static LevelStone Stone(SceneObject parent)
        {
            var stone = parent.Drawn("Stone", MarkerLook.StoneMesh, MarkerLook.Locked);
            var levelStone = stone.AddComponent<LevelStone>();
            levelStone.mainMeshRenderer = stone.GetComponent<MeshRenderer>()!;
            return levelStone;
        }

        // A bonus level shows a little crown of three points where a main level shows its number.
        private static SceneObject BonusIcon(SceneObject parent, Color color, float height)
        {
            // The crown's bar is at the icon's origin and its points rise above it, so lowering
            // the icon by 0.08 brings its middle to about the height where the number would be.
            var icon = parent.Child("Bonus", new Vector3(0f, height - 0.08f, 0f), MapTuning.CameraRotation);
            var parts = new ModelParts()
                .Add(Shapes.Cube, color, new Vector3(0f, 0f, 0f), new Vector3(0.36f, 0.08f, 0.04f))
                .Add(Shapes.Spike, color, new Vector3(-0.14f, 0.1f, 0f), new Vector3(0.1f, 0.14f, 0.04f))
                .Add(Shapes.Spike, color, new Vector3(0f, 0.13f, 0f), new Vector3(0.12f, 0.2f, 0.04f))
                .Add(Shapes.Spike, color, new Vector3(0.14f, 0.1f, 0f), new Vector3(0.1f, 0.14f, 0.04f));
            icon.AddComponent<MeshFilter>().sharedMesh = parts.ToMesh("Bonus crown");
            // The colour is already in the mesh parts, so the material stays white and adds no
            // tint. Mesh and material are made anew on each call, since the colour differs between
            // callers.
            icon.AddComponent<MeshRenderer>().sharedMaterial = new Material(ShaderNames.Unlit, "Bonus crown") { color = Color.white };
            return icon;
        }

        /// <summary>
        /// Emits 18 sparkles at once and nothing afterwards: the rate is zero and the system does
        /// not loop. The limit of 24 leaves room for the whole burst, so raise it along with the
        /// burst count.
        /// </summary>
        private static ParticleSystem Burst(SceneObject parent)
        {
            var holder = parent.Child("Sparkles", new Vector3(0f, 0.25f, 0f));
            var system = holder.AddComponent<ParticleSystem>();
            system.material = Glint.Value;
            system.main.loop = false;
            system.main.playOnAwake = false;
            system.main.duration = 0.6f;
            system.main.startLifetime = new MinMaxFloat(0.5f, 0.9f);
            system.main.startSpeed = new MinMaxFloat(0.6f, 1.3f);
            system.main.startSize = new MinMaxFloat(0.05f, 0.11f);
            system.main.startColor = new Color(1f, 0.95f, 0.7f, 1f);
            system.main.gravityModifier = 0.4f;
            system.main.maxParticles = 24;
            system.emission.rateOverTime = 0f;
            system.emission.SetBursts(new ParticleBurst(0f, 18));
            system.shape.shapeType = ParticleSystemShapeType.Sphere;
            system.shape.radius = 0.2f;
            system.colorOverLifetime.enabled = true;
            system.colorOverLifetime.startColor = Color.white;
            // The end colour has zero alpha, so sparkles fade out instead of vanishing at the end
            // of their life.
            system.colorOverLifetime.endColor = new Color(1f, 0.8f, 0.4f, 0f);
            return system;
        }

        /// <summary>
        /// Grows the target from nothing to its own size. The values are relative, so one helper
        /// serves the star at scale 0.85 and the bug at 0.62. It is returned inactive: the caller
        /// either hands it to a list of loopables or activates it.
        /// </summary>
        private static ScaleAnimation Grow(Transform target, float seconds, float delay = 0f)
        {
            var grow = target.sceneObject.AddComponent<ScaleAnimation>();
            grow.targets = new[] { target };
            grow.axes = Axes.XYZ;
            grow.relativeValues = true;
            grow.zeroValue = 0f;
            grow.oneValue = 1f;
            grow.duration = seconds;
            grow.delay = delay;
            grow.curve = Overshoot();
            grow.timeScaling = TimeScaling.Menus;
            grow.initialState = Loopable.State.Inactive;
            return grow;
        }

        private static ScaleAnimation Grow(SceneObject target, float seconds) => Grow(target.transform, seconds);

        /// <summary>
        /// Peaks at 1.15 after 65% of the time, then settles at 1; over 0.55 seconds the peak comes
        /// at about 0.36.
        /// </summary>
        private static AnimationCurve Overshoot() => new(new Keyframe(0f, 0f, 0f, 3f), new Keyframe(0.65f, 1.15f, 0f, 0f), new Keyframe(1f, 1f, 0f, 0f));

        /// <summary>
        /// Reaches the end at 60% of the time, lifts off to 0.92 at 80% and lands again. For the
        /// star, 0.92 is a height of about 0.19, a hop of 0.1 above its rest. The slope flips from
        /// 3 to -1.2 at the first landing, which makes it a sharp hit and not a smooth turn.
        /// </summary>
        private static AnimationCurve Bounce() => new(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(0.6f, 1f, 3f, -1.2f), new Keyframe(0.8f, 0.92f, 0f, 0f), new Keyframe(1f, 1f, 0.8f, 0f));
    }
}

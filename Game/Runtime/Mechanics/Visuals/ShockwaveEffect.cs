using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Ostrel.Runtime.Devices;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Timers;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.Mechanics.Visuals
{
    /// <summary>
    /// The ripple that runs over the whole picture from a star as it is taken: a full-screen pass that is switched on
    /// only while a ripple runs. It ends at its duration, when the level that raised it goes, when a screenshot is about
    /// to be shared and when the user-levels screen comes in, so the pass is never left on.
    /// </summary>
    public sealed class ShockwaveEffect : Component
    {
        public static readonly int FocalPointId = Shader.PropertyToID("_FocalPoint");
        public static readonly int ScreenRatioId = Shader.PropertyToID("_ScreenRatio");
        public static readonly int SharpnessId = Shader.PropertyToID("_Sharpness");
        public static readonly int TallnessId = Shader.PropertyToID("_Tallness");
        public static readonly int ProgressId = Shader.PropertyToID("_Progress");
        public static readonly int MagnificationId = Shader.PropertyToID("_Magnification");
        public static readonly int WidthId = Shader.PropertyToID("_Width");

        public FullScreenPass pass = null!;
        public Material material = null!;
        public Camera mainCamera = null!;
        public TimeScaling timeScaling = TimeScaling.GameEffects;
        public ShockwaveTypeConfig[] configurations = Array.Empty<ShockwaveTypeConfig>();

        /// <summary>The user-levels screen, whose coming ends a ripple; empty until that screen exists.</summary>
        public Menu? userLevelsMenu;

        private ShockwaveConfig? currentConfig;
        private ProgressTimer? timer;
        private Vector3 latestWorldPosition;
        private Component? owner;
        private bool live;

        public bool Live => live;

        public ShockwaveConfig? CurrentConfig => currentConfig;

        public Vector3 LatestWorldPosition => latestWorldPosition;

        /// <summary>Starts a ripple from a point in the world; its focal point stays where the point was seen at this moment.</summary>
        public void Trigger(ShockwaveType type, Vector3 worldPosition) => Trigger(type, worldPosition, null);

        /// <summary>As <see cref="Trigger(ShockwaveType, Vector3)"/>, ending early when <paramref name="raisedBy"/> (the level) goes away.</summary>
        public void Trigger(ShockwaveType type, Vector3 worldPosition, Component? raisedBy)
        {
            currentConfig = ConfigFor(type);
            latestWorldPosition = worldPosition;
            owner = raisedBy;
            var viewport = Camera().WorldToViewportPoint(worldPosition);
            var shared = Material();
            shared.SetVector(FocalPointId, new Vector4(viewport.X, viewport.Y, viewport.Z, 0f));
            shared.SetFloat(ScreenRatioId, Screens.AspectRatio());
            shared.SetFloat(SharpnessId, currentConfig.Sharpness);
            shared.SetFloat(TallnessId, currentConfig.Tallness);
            timer = ProgressTimer.Simple(currentConfig.Duration);
            live = true;
            Pass().enabled = true;
            Advance(0f);
        }

        public void TerminateEffect()
        {
            ResetMaterial();
            if (Alive(pass))
            {
                pass.enabled = false;
            }

            live = false;
            timer = null;
            owner = null;
        }

        protected override void Awake()
        {
            // Nothing ripples until a star asks for it.
            if (Alive(pass))
            {
                pass.enabled = false;
            }
        }

        protected override void OnEnable()
        {
            ShareEvents.OnScreenshotShareInitiated += TerminateEffect;
            MenuEvents.OnMenuTransitionInStarting += HandleMenuTransitionInStarting;
        }

        protected override void OnDisable()
        {
            ShareEvents.OnScreenshotShareInitiated -= TerminateEffect;
            MenuEvents.OnMenuTransitionInStarting -= HandleMenuTransitionInStarting;
        }

        protected override void Update()
        {
            if (!live)
            {
                return;
            }

            if (owner is not null && (!Alive(owner) || !owner.sceneObject.activeInHierarchy))
            {
                TerminateEffect();
                return;
            }

            Advance(TimeScales.GetDeltaTime(timeScaling));
        }

        // No ripple values stay behind in the shared material.
        protected override void OnDestroy()
        {
            if (Alive(material))
            {
                ResetMaterial();
            }
        }

        private void Advance(float deltaTime)
        {
            var config = currentConfig!;
            float progress = timer!.UpdateAndGetProgress(deltaTime);
            var shared = Material();
            shared.SetFloat(ProgressId, config.SpeedCurve.Evaluate(progress));
            shared.SetFloat(MagnificationId, config.MagnificationCurve.Evaluate(progress));
            shared.SetFloat(WidthId, config.WidthCurve.Evaluate(progress));
            if (timer.Done)
            {
                TerminateEffect();
            }
        }

        private void HandleMenuTransitionInStarting(Menu menu, Menu originMenu)
        {
            if (live && userLevelsMenu is not null && ReferenceEquals(menu, userLevelsMenu))
            {
                TerminateEffect();
            }
        }

        private void ResetMaterial()
        {
            var shared = Material();
            shared.SetVector(FocalPointId, Vector4.Zero);
            shared.SetFloat(ScreenRatioId, 1f);
            shared.SetFloat(SharpnessId, 0f);
            shared.SetFloat(TallnessId, 0f);
            shared.SetFloat(ProgressId, 0f);
            shared.SetFloat(MagnificationId, 0f);
            shared.SetFloat(WidthId, 0f);
        }

        private ShockwaveConfig ConfigFor(ShockwaveType type)
        {
            foreach (var entry in configurations)
            {
                if (entry.type == type)
                {
                    return entry.config;
                }
            }

            throw new UnrecognizedValueException(type);
        }

        private FullScreenPass Pass() => pass ?? throw Missing(nameof(pass));

        private Material Material() => material ?? throw Missing(nameof(material));

        private Camera Camera() => mainCamera ?? throw Missing(nameof(mainCamera));

        private BadConfigException Missing(string field) => new("The shockwave's " + field + " is not set on " + transform.Hierarchy());
    }
}

using System.Collections.Generic;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Pellgrove.Engine
{
    /// <summary>
    /// The canvas state of one world: its enabled canvases, its event system, its font metrics, and the
    /// frame hooks that re-lay canvases out when the window changes, deliver pointer events after input,
    /// and run layout groups and fitters after LateUpdate. Created with the first use in a world.
    /// </summary>
    internal sealed class CanvasWorld : IWorldSystem
    {
        private static readonly ConditionalWeakTable<World, CanvasWorld> states = new();
        private readonly World world;
        private readonly List<Canvas> canvases = new();
        private readonly List<Canvas> sorted = new();

        private CanvasWorld(World world)
        {
            this.world = world;
            eventSystem = new EventSystem(world, this);
            world.AddSystem(this);
        }

        public EventSystem eventSystem { get; }

        public IFontMetrics fontMetrics { get; set; } = FixedFontMetrics.instance;

        /// <summary>Enabled layout groups and fitters; without any, the layout pass is skipped.</summary>
        public int layoutControllers { get; set; }

        public static CanvasWorld For(World world) => states.GetValue(world, w => new CanvasWorld(w));

        /// <summary>Whether a raycast-target graphic lies under a screen point, in a world that has any canvas at all.</summary>
        public static bool CoversPoint(World world, Vector2 screenPoint) =>
            states.TryGetValue(world, out var canvasWorld) && canvasWorld.eventSystem.RaycastTop(screenPoint) is not null;

        public void Register(Canvas canvas)
        {
            if (!canvases.Contains(canvas))
            {
                canvases.Add(canvas);
            }
        }

        public void Unregister(Canvas canvas) => canvases.Remove(canvas);

        /// <summary>Root canvases, lowest sorting order first (equal orders in the order they were enabled).</summary>
        public List<Canvas> RootCanvases()
        {
            sorted.Clear();
            for (int i = 0; i < canvases.Count; i++)
            {
                var canvas = canvases[i];
                if (!canvas.isActiveAndEnabled || !canvas.isRootCanvas)
                {
                    continue;
                }

                int at = sorted.Count;
                while (at > 0 && sorted[at - 1].sortingOrder > canvas.sortingOrder)
                {
                    at--;
                }

                sorted.Insert(at, canvas);
            }

            return sorted;
        }

        public void EarlyUpdate()
        {
            ApplyScreens();
            eventSystem.Process();
        }

        public void LateFrame() => UpdateCanvases();

        /// <summary>Window size, then layouts of every root canvas.</summary>
        public void UpdateCanvases()
        {
            ApplyScreens();
            if (layoutControllers <= 0)
            {
                return;
            }

            var roots = RootCanvases();
            for (int i = 0; i < roots.Count; i++)
            {
                LayoutPass.Run(roots[i].rectTransform);
            }
        }

        private void ApplyScreens()
        {
            int width = world.screen.width;
            int height = world.screen.height;
            for (int i = 0; i < canvases.Count; i++)
            {
                canvases[i].ApplyScreen(width, height);
            }
        }
    }
}

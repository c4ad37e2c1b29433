/*
 * Builds the hint counter as a pill inside an outer node that marks its resting place, with the
 * number animation and the edge slides attached to the pill itself. Counter puts the visuals
 * together first, then wires a ResourceCounter to the text, to two timings from Counting and to
 * two slides from EdgeSlide. The pill ends up with two configurations, two adapters and two
 * translations, told apart by the fields that refer to them, so a lookup by type on the pill would
 * be ambiguous.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Animation.Edges;
using Pellgrove.Ostrel.Runtime.Animation.Simple;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Texts.Numbers;
using Pellgrove.Ostrel.Runtime.UI.Transitions;
using Pellgrove.Ostrel.Runtime.UI.Widgets;

namespace Pellgrove.Game.Content.UI
{
    public static partial class Ui
    {
        private const float CounterSlide = 0.35f;
        private const float CounterCount = 0.6f;
        /// <summary>
        /// Together with CounterCount these time the sequence: 0.15 of delay, 0.6 of counting and
        /// 0.7 of linger, 1.45 in all.
        /// </summary>
        private const float SequenceCountDelay = 0.15f;
        private const float SequenceLinger = 0.7f;

        /// <summary>
        /// A pill that counts the player's hints, a bulb beside the number, hidden until shown: it slides in from <paramref name="edge"/> into the place
        /// <paramref name="layout"/> gives it, counts up, and in a sequence lingers on the new number before it leaves.
        /// </summary>
        public static RectTransform Counter(string name, Layout layout, MenuEdge edge, RectTransform canvas, out ResourceCounter counter)
        {
            // The disc keeps 14 clear above, below and to its left. At a height of 100 it is 72
            // wide and ends at 86, and the number's inset of 104 leaves 18 between them; a height
            // of 28 or less leaves no room for a disc.
            float disc = layout.sizeDelta.Y - 28f;
            var pill = Panel(name, Layout.Fill(), Palette.Card,
                Fill("Icon", Layout.TopLeft(14f, 14f, disc, disc), Palette.Sun, disc / 2f),
                Label("Count", Layout.Fill(layout.sizeDelta.Y + 4f, 0f, 20f, 0f), "0", TextStyle.Counter, out var count));
            // Child 0 is the icon disc because Panel adopts its children in the order given; an
            // element placed before it would receive the bulb instead.
            Adopt((RectTransform)pill.GetChild(0), Picture("Bulb", Layout.Fill(disc * 0.2f), Icons.Icons.Hint, Palette.Ink));
            pill.sceneObject.SetActive(false);
            // Panel has already painted the image with the card radius, so half the height
            // replaces it to round the ends fully.
            pill.sceneObject.GetComponent<Image>()!.cornerRadius = layout.sizeDelta.Y / 2f;
            var host = pill.sceneObject;

            var populator = host.AddComponent<SimpleTextPopulator>();
            populator.text = count;
            var counting = host.AddComponent<NumberAnimation>();
            counting.textPopulator = populator;
            counting.timeScaling = TimeScaling.Menus;

            counter = host.AddComponent<ResourceCounter>();
            counter.countText = count;
            counter.countAnimation = counting;
            counter.countSimpleCfg = Counting(host, 0f, 0f);
            counter.countSequenceCfg = Counting(host, SequenceCountDelay, SequenceLinger);
            counter.animationIn = EdgeSlide(host, edge, canvas, TransitionDirection.In);
            counter.animationOut = EdgeSlide(host, edge, canvas, TransitionDirection.Out);
            // The caller gets the outer node, which takes the layout and stays active, while the
            // pill fills it and can slide without shifting its place.
            return Node(name + " place", layout, pill);
        }

        private static NumberAnimationConfiguration Counting(SceneObject host, float delay, float linger)
        {
            var configuration = host.AddComponent<NumberAnimationConfiguration>();
            configuration.curve = new ProgressCurveDefinition { curve = Motion.Arrive(), delay = delay, duration = CounterCount, linger = linger };
            return configuration;
        }

        /// <summary>A slide between the canvas edge and the element's place, driven on the menus' clock.</summary>
        private static EdgeAnimationAdapter EdgeSlide(SceneObject host, MenuEdge edge, RectTransform canvas, TransitionDirection direction)
        {
            var move = host.AddComponent<TranslationAnimation>();
            move.axes = edge is MenuEdge.Left or MenuEdge.Right ? Axes.X : Axes.Y;
            // Both ends are 0, so no travel distance is set here; the adapter receives the move
            // along with the canvas, edge and direction.
            move.zeroValue = 0f;
            move.oneValue = 0f;
            move.duration = CounterSlide;
            move.curve = direction == TransitionDirection.In ? Motion.Arrive() : Motion.Leave();
            move.timeScaling = TimeScaling.Menus;
            move.initialState = Loopable.State.Inactive;
            var adapter = host.AddComponent<EdgeAnimationAdapter>();
            adapter.canvas = canvas;
            adapter.edge = edge;
            adapter.translationAnimation = move;
            adapter.direction = direction;
            return adapter;
        }
    }
}

/*
 * Builds a self-running demonstration scene entirely in code. Build creates an inactive canvas
 * with a fixed portrait stage, fills it through helpers that each return the parts others need,
 * and switches it on once the references are set. BuildList and BuildFlowPanel make the two
 * interactive areas, while Slide, Press and Pulse attach animations to elements that already
 * exist. The results meet in one DemoDirector, which is given the slides, list, flow, press,
 * pulse, burst and counter. Twinkle, Spark and SparkFlow describe objects as templates made from
 * builder functions, so they are not part of the tree built here.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Animation.Edges;
using Pellgrove.Ostrel.Runtime.Animation.Particles;
using Pellgrove.Ostrel.Runtime.Animation.Simple;
using Pellgrove.Ostrel.Runtime.Animation.Transformations;
using Pellgrove.Ostrel.Runtime.Animation.Transitionable;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Pellgrove.Ostrel.Runtime.Data.Template.Selection;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Reactive.Implementations;
using Pellgrove.Ostrel.Runtime.UI.Scrolling;
using Pellgrove.Ostrel.Runtime.UI.Scrolling.Snapping;
using Pellgrove.Ostrel.Runtime.UI.Transitions;
using static Pellgrove.Game.Desktop.Showcases.Animations.ShowcasePalette;

namespace Pellgrove.Game.Desktop.Showcases.Animations
{
    /// <summary>
    /// The animation framework at work on one canvas: panels slide in from three edges, a list of cards snaps
    /// to rest after a fling (a marker glides under the focused card's dot), and sparks flow from an orb to a
    /// counter that pulses and bursts. A scripted finger plays it through; the mouse works too.
    /// </summary>
    public static class AnimationsShowcase
    {
        public const string Name = "animations";

        /// <summary>
        /// Sets both the number of cards and the number of dots, so that the readout has one dot
        /// for each card.
        /// </summary>
        private const int CardCount = 12;

        /// <summary>Fast out of the edge, settling gently.</summary>
        private static AnimationCurve EaseOut() => new(new Keyframe(0f, 0f, 0f, 2.2f), new Keyframe(1f, 1f, 0f, 0f));

        public static void Build()
        {
            var canvasObject = new SceneObject("Canvas");
            // Kept inactive until the last line of Build, because components are added before the
            // objects they refer to exist; activating earlier would let them start half wired.
            canvasObject.SetActive(false);
            var canvas = canvasObject.AddComponent<RectTransform>();
            // The whole portrait stage fits any window; a landscape one shows it with room at the sides.
            var scaler = canvasObject.AddComponent<CanvasScaler>();
            scaler.referenceResolution = new Vector2(1080f, 1920f);
            // In a 1920 by 1080 window the scale is the smaller of 1920/1080 and 1080/1920, which
            // is 0.5625, so the stage is about 608 pixels wide and the rest is side room.
            scaler.screenMatchMode = ScreenMatchMode.Expand;
            canvasObject.AddComponent<Canvas>();

            // Fills the canvas and not the stage, so the side room of a landscape window is
            // painted too. It is created first to lie behind everything else.
            canvas.Fill("Backdrop").Paint(Night);
            var stage = canvas.Node("Stage", Vector2.Zero, new Vector2(1080f, 1920f));
            var twinkle = Twinkle();

            var header = stage.Node("Header", new Vector2(0f, 830f), new Vector2(1000f, 180f)).Paint(Panel, 40f);
            header.Node("Title", new Vector2(0f, 28f), new Vector2(900f, 80f)).Write("Animations", 64f, Ink, FontStyle.Bold);
            header.Node("Subtitle", new Vector2(0f, -42f), new Vector2(900f, 50f)).Write("Edge slides, a snapping list, a flow of sparks", 30f, Muted);
            header.With<OccasionalParticleSpawner>(s =>
            {
                // The same template serves the counter's burst below, so a change to Twinkle shows
                // in both places.
                s.particle = twinkle;
                s.timeBetween = new Span(0.12f, 0.4f);
                // Each component here that sets timeScaling picks Scaled, so they slow down or
                // stop together; one set differently would drift from the rest.
                s.timeScaling = TimeScaling.Scaled;
            });

            // The two panels mirror each other about the centre: this one spans -512 to -12 and
            // its partner 12 to 512, which leaves a gap of 24.
            var fromLeft = stage.Node("From the left", new Vector2(-262f, 600f), new Vector2(500f, 200f)).Paint(Panel, 32f);
            fromLeft.Node("Label", Vector2.Zero, new Vector2(440f, 120f)).Write("In from\nthe left", 40f, Ink);
            var fromRight = stage.Node("From the right", new Vector2(262f, 600f), new Vector2(500f, 200f)).Paint(Panel, 32f);
            fromRight.Node("Label", Vector2.Zero, new Vector2(440f, 120f)).Write("In from\nthe right", 40f, Ink);

            var list = BuildList(stage);
            var (bottom, orb, counterNode, counterText) = BuildFlowPanel(stage);
            // Made after the panels and the list, so that the sparks it holds are drawn over them
            // on their way to the counter.
            var sparks = stage.Fill("Sparks");

            var flowsNode = stage.Node("Flows", Vector2.Zero, Vector2.Zero);
            var flows = flowsNode.With<Flows>(f => f.flowTemplate = SparkFlow());
            var provider = flowsNode.With<StaticFlowParticleProvider>(p =>
            {
                // Twelve sparks have eleven gaps between them; at the 0.04 to 0.09 interval set
                // below, emission lasts from 0.44 to 0.99.
                p.particleCount = 12;
                p.staticTemplate = Spark();
            });

            stage.With<DemoDirector>(d =>
            {
                // Slide takes each panel's present position as its resting place, so the panels
                // must already stand where they should end. The delays step by 0.15; with a
                // duration of 0.7 the last panel settles at 1.15.
                d.slides = new[]
                {
                    Slide(header, canvas, MenuEdge.Top, 0f),
                    Slide(fromLeft, canvas, MenuEdge.Left, 0.15f),
                    Slide(fromRight, canvas, MenuEdge.Right, 0.3f),
                    Slide(bottom, canvas, MenuEdge.Bottom, 0.45f),
                };
                d.list = list;
                d.flows = flows;
                // The destination is marked dynamic and the counter is indeed no fixed point: it
                // is a child of the bottom panel, which slides in, and it pulses.
                d.flow = new FlowParameters
                {
                    origin = orb,
                    destination = counterNode,
                    dynamicDestination = true,
                    particleParent = sparks,
                    emissionInterval = new Span(0.04f, 0.09f),
                    particleProvider = provider,
                };
                d.orbPress = Press(orb);
                d.counterPulse = Pulse(counterNode);
                d.burst = counterNode.With<ParticleSequenceSpawner>(b =>
                {
                    b.templateSelector = counterNode.With<StaticCustomizableTemplateSelector>(t => t.template = twinkle);
                    b.spreadVector = new Vector3(120f, 120f, 0f);
                    b.timeScaling = TimeScaling.Scaled;
                });
                d.counter = counterText;
            });

            // Everything is wired by now, including the director, so the components can start with
            // complete references.
            canvasObject.SetActive(true);
        }

        /// <summary>The snapping list of cards across the middle of the screen, with its dots and caption below.</summary>
        private static RectTransform BuildList(RectTransform stage)
        {
            // Fully transparent, yet it catches the pointer, which gives drags a surface between
            // the cards as well as on them.
            var list = stage.Node("Card list", new Vector2(0f, 90f), new Vector2(1080f, 560f)).Paint(new Color(0f, 0f, 0f, 0f), catchesPointer: true);
            var content = list.Node("Content", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(1080f, 560f));
            // Anchor and pivot both sit at the left middle, so an anchored x of 0 puts the
            // content's left edge on the list's left edge. The position is set again after the
            // pivot, as it is measured from it.
            content.pivot = new Vector2(0f, 0.5f);
            content.anchoredPosition = Vector2.Zero;

            var dotsRow = stage.Node("Dots", new Vector2(0f, -250f), new Vector2(CardCount * 40f, 40f));
            // Created before the dots so that it lies under them; being 34 wide against their 16,
            // it shows as a ring around the focused one.
            var marker = dotsRow.Node("Marker", Vector2.Zero, new Vector2(34f, 34f)).Paint(Accent, 17f);
            var dots = new Transform[CardCount];
            for (int i = 0; i < CardCount; i++)
            {
                // Centres the row on zero: with 12 dots the middle index is 5.5, so dot 0 stands
                // at -220, dot 11 at 220, and neighbours are 40 apart.
                dots[i] = dotsRow.Node("Dot " + i, new Vector2((i - (CardCount - 1) / 2f) * 40f, 0f), new Vector2(16f, 16f)).Paint(Muted, 8f);
            }

            var caption = stage.Node("Caption", new Vector2(0f, -320f), new Vector2(900f, 60f)).Write(string.Empty, 36f, Ink);
            var readout = list.With<ListReadout>(r =>
            {
                r.dots = dots;
                r.caption = caption;
                r.marker = marker.With<SmoothDestinationAnimation>(m =>
                {
                    // Only x is animated, since the marker shares its row with the dots and never
                    // needs to leave their height.
                    m.affectedAxes = Axes.X;
                    m.smoothTime = 0.12f;
                    m.deviationTolerance = 0.5f;
                    m.timeScaling = TimeScaling.Scaled;
                });
            });

            // The scroll view comes first, so its own late step runs before the snapping's.
            var scrollRect = list.With<ScrollRect>(s =>
            {
                s.content = content;
                s.vertical = false;
                s.movementType = ScrollRect.MovementType.Elastic;
                s.decelerationRate = 0.1f;
            });
            // One shared collection: the layout, the snapping and the dynamic scroll must all get
            // this same instance, or they would work on different cards.
            var items = list.With<ScrollItems>(_ => { });
            // Given only its parent for now. The layout needs the instantiator and the scroll
            // needs the layout, so the instantiator's scroll and item count are filled in at the
            // end.
            var instantiator = list.With<CardInstantiator>(c => c.parent = content);
            var layout = list.With<HorizontalItemLayout>(l =>
            {
                l.items = items;
                l.content = content;
                l.instantiator = instantiator;
                l.spacing = 400f;
                // A margin of half the screen's width leaves room at both ends for the first and
                // last card to reach the middle.
                l.marginType = MarginType.HalfScreenWidth;
                l.visibilityMargin = 120f;
                l.movementThreshold = 40f;
            });
            var snapping = list.With<ItemSnapping>(s =>
            {
                s.items = items;
                s.itemLayout = layout;
                s.content = content;
                s.maxSpeed = 6000f;
                s.maxMovement = 2000f;
                s.movementAnimationCurve = EaseOut();
                // The span lies wholly below the maxSpeed of 6000 set above; keep it so when
                // tuning either.
                s.speedSpan = new Span(1600f, 4200f);
                s.proximityAnimation = true;
                s.proximitySpan = new Span(0f, 420f);
                s.itemClickBehaviour = ItemClickBehaviour.Swap;
                // The readout listens both for a change of focus and for coming to rest, so it
                // must implement both listener roles.
                s.focusedItemChangedListener = readout;
                s.stoppedOnItemListener = readout;
                s.timeScaling = TimeScaling.Scaled;
            });
            // Closes the circle left open above: the scroll refers to the layout, which refers to
            // the instantiator, which now gets the scroll.
            instantiator.scroll = list.With<DynamicScroll>(d =>
            {
                d.items = items;
                d.content = content;
                d.itemLayout = layout;
                d.itemSnapping = snapping;
                // Must be the ScrollRect that moves this content, because the toggle acts on the
                // inertia of the one it is given.
                d.inertiaToggle = new InertiaToggle { scrollRect = scrollRect };
            });
            instantiator.itemCount = CardCount;
            return list;
        }

        /// <summary>
        /// Orb and counter are children of the panel, so sliding the panel carries both along. They
        /// are returned separately because the flow, the press and the pulse each need one of them.
        /// </summary>
        private static (RectTransform Panel, RectTransform Orb, RectTransform Counter, Text CounterText) BuildFlowPanel(RectTransform stage)
        {
            var bottom = stage.Node("Flow panel", new Vector2(0f, -690f), new Vector2(1000f, 400f)).Paint(Panel, 40f);
            bottom.Node("Label", new Vector2(0f, 140f), new Vector2(900f, 60f)).Write("Sparks flow from the orb to the counter", 32f, Muted);
            // The corner radius is half the side, 85 of 170, which makes the square a disc; change
            // the two together. The core, the counter, the dots and the sparks follow the same
            // rule.
            var orb = bottom.Node("Orb", new Vector2(-320f, -30f), new Vector2(170f, 170f)).Paint(Ember, 85f);
            orb.Node("Core", Vector2.Zero, new Vector2(90f, 90f)).Paint(Gold, 45f);
            var counter = bottom.Node("Counter", new Vector2(320f, -30f), new Vector2(190f, 190f)).Paint(Accent, 95f);
            var counterText = counter.Node("Count", Vector2.Zero, new Vector2(180f, 120f)).Write("0", 72f, Ink, FontStyle.Bold);
            return (bottom, orb, counter, counterText);
        }

        private static EdgeAnimationAdapter Slide(RectTransform panel, RectTransform canvas, MenuEdge edge, float delay)
        {
            bool horizontal = edge is MenuEdge.Left or MenuEdge.Right;
            // Read before any animation can move the panel; read later, it could give a point
            // along the way as the end.
            var rest = panel.anchoredPosition;
            var move = panel.With<TranslationAnimation>(t =>
            {
                t.axes = horizontal ? Axes.X : Axes.Y;
                // Only the end value is set here. The edge, the canvas and the offset go to the
                // adapter below, together with this animation.
                t.oneValue = horizontal ? rest.X : rest.Y;
                t.delay = delay;
                t.duration = 0.7f;
                t.curve = EaseOut();
                // Does not run by itself; the adapter that holds it goes into the director's
                // slides.
                t.initialState = Loopable.State.Inactive;
                t.timeScaling = TimeScaling.Scaled;
            });
            // Far enough past the edge that none of the panel shows before it moves.
            float half = (horizontal ? panel.sizeDelta.X : panel.sizeDelta.Y) / 2f + 20f;
            return panel.With<EdgeAnimationAdapter>(a =>
            {
                a.canvas = canvas;
                a.edge = edge;
                // Half the panel plus 20, with opposite signs for opposite edges: the left panel
                // gets 500/2 + 20 = 270 and the right one -270, the header 180/2 + 20 = -110 once
                // negated, and the bottom panel 220.
                a.extremeOffset = edge is MenuEdge.Left or MenuEdge.Bottom ? half : -half;
                a.translationAnimation = move;
                a.direction = TransitionDirection.In;
            });
        }

        /// <summary>The orb gives under a press: down and back up, driven by the press.</summary>
        private static PressAnimation Press(RectTransform orb)
        {
            // External leaves the progress to the PressAnimation that receives it, so there are no
            // loops to count. At full press the orb of 170 shrinks to about 139.
            var squeeze = Throb(orb, 0.82f, 0, Loopable.State.External);
            return orb.With<PressAnimation>(p => p.anim = squeeze);
        }

        /// <summary>The counter swells once and back each time it is restarted.</summary>
        private static ScaleAnimation Pulse(RectTransform counter) => Throb(counter, 1.18f, 2, Loopable.State.Inactive);

        /// <summary>A quick scale of the element from its own size to <paramref name="to"/> times it, back and forth.</summary>
        private static ScaleAnimation Throb(RectTransform rect, float to, int loops, Loopable.State initialState) => rect.With<ScaleAnimation>(s =>
        {
            s.axes = Axes.XY;
            // The values are factors of the element's own scale, so zeroValue 1 means unchanged
            // and the animation works whatever scale the element has.
            s.relativeValues = true;
            s.zeroValue = 1f;
            s.oneValue = to;
            s.loops = loops;
            // Alternating makes every second loop run backwards. Pulse's two loops go from 1 to
            // 1.18 and back to 1; an odd number would leave the counter swollen.
            s.alternate = true;
            s.duration = 0.12f;
            s.initialState = initialState;
            s.timeScaling = TimeScaling.Scaled;
        });

        /// <summary>A small star that swells and fades away, then removes itself.</summary>
        private static Template Twinkle() => new("Twinkle", () =>
        {
            var root = new SceneObject("Twinkle");
            var rect = root.AddComponent<RectTransform>();
            rect.sizeDelta = new Vector2(22f, 22f);
            rect.Paint(new Color(1f, 0.92f, 0.6f), 11f);
            // Made before the swell because the swell's end reactions list it; without that entry
            // finished stars would pile up.
            var gone = root.AddComponent<DestroyObjectReaction>();
            var swell = root.AddComponent<ScaleAnimation>();
            swell.axes = Axes.XY;
            swell.zeroValue = 0f;
            swell.oneValue = 1f;
            // Two alternating loops take the scale from 0 to 1 and back to 0, so the star has
            // already vanished when it is destroyed.
            swell.loops = 2;
            swell.alternate = true;
            swell.duration = 0.35f;
            swell.initializeOnAwake = true;
            swell.timeScaling = TimeScaling.Scaled;
            swell.endReactions.reactions = new Component[] { gone };
            return root;
        });

        private static Template Spark() => new("Spark", () =>
        {
            // Unlike Twinkle, a spark carries no animation or removal of its own; its path and its
            // scale come from the flow that uses it.
            var root = new SceneObject("Spark");
            var rect = root.AddComponent<RectTransform>();
            rect.sizeDelta = new Vector2(34f, 34f);
            rect.Paint(Gold, 17f);
            return root;
        });

        /// <summary>A flow whose sparks fan out from the orb, swell as they go and home in on the counter, with a chime as they arrive.</summary>
        private static Template SparkFlow() => new("Spark flow", () =>
        {
            var root = new SceneObject("Spark flow");
            var chime = root.AddComponent<AudioSource>();
            // The chime belongs to the arrival, so it must not sound when the flow object is
            // created; the flow gets it as destinationAudio.
            chime.playOnAwake = false;
            chime.clip = ShowcaseTone.Chime();
            chime.volume = 0.5f;
            var flow = root.AddComponent<Flow>();
            flow.mainMovementCurve = new ProgressCurveDefinition { curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f), duration = 0.9f };
            // Half as long as the main movement, 0.45 against 0.9, so the sparks have fanned out
            // fully by the middle of the flight.
            flow.originOffsetCurve = new ProgressCurveDefinition { curve = EaseOut(), duration = 0.45f };
            flow.offsetType = FlowOffsetType.ScaledByMovementDistance;
            // The offsets are fractions of the distance travelled. Orb and counter are 640 apart,
            // so x varies from -96 to 160 and y from 96 to 384; y stays positive, which makes the
            // sparks arch upwards.
            flow.offsetSpan = new Vector3Span(new Vector3(-0.15f, 0.15f, 0f), new Vector3(0.25f, 0.6f, 0f));
            flow.transformationDefinitions = new TransformationDefinitions
            {
                transformations = new[]
                {
                    new TransformationDefinition
                    {
                        // Growth takes 0.3 and the linger 0.6, together the 0.9 of the main
                        // movement; change them together. A spark of 34 grows from about 10 to 37.
                        type = TransformationType.Scale,
                        axes = Axes.XY,
                        curve = new ProgressCurveDefinition { duration = 0.3f, linger = 0.6f },
                        zeroValue = 0.3f,
                        oneValue = 1.1f,
                    },
                },
            };
            flow.destinationAudio = chime;
            flow.timeScaling = TimeScaling.Scaled;
            return root;
        });
    }
}

using System.Numerics;
using BenchmarkDotNet.Attributes;
using Pellgrove.Engine;

namespace Pellgrove.Benchmarks.UI
{
    /// <summary>
    /// A frame of a busy canvas (layout groups re-laid out, a finger dragging over buttons, the draw list
    /// built) with 500 elements, and the draw list of a screen of 1,000 glyphs whose layout is cached.
    /// Text uses the engine's fixed font measures, so only the engine's own work is measured.
    /// </summary>
    /// <remarks>The busy world is the process default, so stepping it needs no scope (which would allocate).</remarks>
    [MemoryDiagnoser]
    public class CanvasBenchmarks
    {
        private World world = null!;
        private World glyphWorld = null!;
        private Canvas canvas = null!;
        private Canvas glyphCanvas = null!;
        private bool down;
        private float y;

        [GlobalSetup]
        public void Setup()
        {
            world = new World(new ManualClock());
            world.screen.SetSize(1080, 1920);
            World.processDefault = world;
            using (world.MakeCurrent())
            {
                canvas = MakeCanvas("Busy");
                var column = Rect(canvas.rectTransform, "Column", Vector2.Zero, Vector2.One);
                column.sceneObject.AddComponent<VerticalLayoutGroup>().spacing = 4f;

                // 100 rows of five elements: the row's panel, two buttons, a label and an icon.
                for (int row = 0; row < 100; row++)
                {
                    var line = Rect(column, "Row " + row, Vector2.Zero, Vector2.One);
                    line.sceneObject.AddComponent<Image>().cornerRadius = 8f;
                    line.sceneObject.AddComponent<HorizontalLayoutGroup>().spacing = 6f;
                    for (int b = 0; b < 2; b++)
                    {
                        var button = Rect(line, "Button", Vector2.Zero, Vector2.One);
                        button.sceneObject.AddComponent<Image>().cornerRadius = 6f;
                        button.sceneObject.AddComponent<Button>().onClick.AddListener(() => { });
                    }

                    var label = Rect(line, "Label", Vector2.Zero, Vector2.One);
                    var text = label.sceneObject.AddComponent<Text>();
                    text.text = "Row " + row;
                    text.fontSize = 12f;
                    var icon = Rect(line, "Icon", Vector2.Zero, Vector2.One);
                    icon.sceneObject.AddComponent<Image>();
                }

                world.Step(1f / 60f);
            }

            // The glyph screen lives in a world of its own, so neither benchmark measures the other's canvas.
            glyphWorld = new World(new ManualClock());
            glyphWorld.screen.SetSize(1080, 1920);
            using (glyphWorld.MakeCurrent())
            {
                glyphCanvas = MakeCanvas("Glyphs");
                for (int i = 0; i < 25; i++)
                {
                    var rect = Rect(glyphCanvas.rectTransform, "Text " + i, new Vector2(0f, 1f - (i + 1) / 25f), new Vector2(1f, 1f - i / 25f));
                    var text = rect.sceneObject.AddComponent<Text>();
                    text.fontSize = 24f;

                    // Forty drawn glyphs a line, in three scripts.
                    text.text = (i % 3) switch
                    {
                        0 => "Guide the bugs home across the platforms",
                        1 => "Проведите жуков домой через платформы!!",
                        _ => "浮かぶ足場の上で虫たちを導こう。一手一手が大切です。先を読み最短の帰り道を見つけよう。",
                    };
                    text.horizontalOverflow = HorizontalWrapMode.Overflow;
                }

                glyphWorld.Step(1f / 60f);
                glyphCanvas.BuildDrawList();
            }
        }

        [Benchmark(Description = "canvas of 500 elements: frame with layout and a dragging finger, then its draw list")]
        public int FullCanvasUpdate()
        {
            y = (y + 7f) % 1800f;
            world.input.InjectTouch(0, down ? TouchPhase.Moved : TouchPhase.Began, new Vector2(300f, 60f + y));
            down = true;
            world.Step(1f / 60f);
            return canvas.BuildDrawList().vertexCount;
        }

        [Benchmark(Description = "draw list of 1,000 laid-out glyphs")]
        public int ThousandGlyphs()
        {
            return glyphCanvas.BuildDrawList().vertexCount;
        }

        private static Canvas MakeCanvas(string name)
        {
            var root = new SceneObject(name);
            root.AddComponent<RectTransform>();
            root.AddComponent<CanvasScaler>();
            return root.AddComponent<Canvas>();
        }

        private static RectTransform Rect(RectTransform parent, string name, Vector2 anchorMin, Vector2 anchorMax)
        {
            var node = new SceneObject(name);
            var rect = node.AddComponent<RectTransform>();
            rect.SetParent(parent, false);
            rect.anchorMin = anchorMin;
            rect.anchorMax = anchorMax;
            rect.sizeDelta = Vector2.Zero;
            return rect;
        }
    }
}

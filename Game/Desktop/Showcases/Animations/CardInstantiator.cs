using System.Globalization;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.UI.Scrolling;

namespace Pellgrove.Game.Desktop.Showcases.Animations
{
    /// <summary>Makes the numbered cards of the showcase list and fills the list when the scene starts.</summary>
    public sealed class CardInstantiator : ItemInstantiator
    {
        public DynamicScroll scroll = null!;
        public int itemCount = 12;
        public Vector2 cardSize = new(340f, 460f);

        protected override void Start() => scroll.RefreshForIndex(0, itemCount);

        public override SceneObject Instantiate(int index)
        {
            // The card itself takes the pointer (a press holds a glide, a click swaps); its face only shows.
            var card = ((RectTransform)parent).Node("Card " + index.ToString(CultureInfo.InvariantCulture), new Vector2(0f, 0.5f), Vector2.Zero, cardSize)
                .Paint(new Color(0f, 0f, 0f, 0f), catchesPointer: true);
            var face = card.Fill("Face").Paint(ShowcasePalette.Cards[index % ShowcasePalette.Cards.Length], 36f);
            face.Node("Number", new Vector2(0f, 40f), new Vector2(300f, 200f))
                .Write((index + 1).ToString(CultureInfo.InvariantCulture), 150f, ShowcasePalette.Ink, FontStyle.Bold);
            face.Node("Caption", new Vector2(0f, -140f), new Vector2(300f, 60f))
                .Write("card", 40f, new Color(1f, 1f, 1f, 0.8f));
            var veil = face.Fill("Veil").Paint(new Color(0.07f, 0.08f, 0.14f, 0f), 36f);
            var item = card.With<ShowcaseCard>(c =>
            {
                c.face = face;
                c.veil = veil.sceneObject.GetComponent<Image>()!;
            });
            item.SetClickListener(scroll, index);
            card.With<Button>(b => b.onClick.AddListener(item.OnClick));
            return card.sceneObject;
        }
    }
}

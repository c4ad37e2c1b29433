/*
 * Gives the engine's SceneManager a name and a build function for each showcase; the functions are
 * passed on here, not called. Showcases with a Register method of their own are left to add their
 * names themselves, as the texts showcase does to get one name for its first page and one more for
 * each numbered page.
 */
namespace Pellgrove.Game.Desktop.Showcases
{
    /// <summary>The scenes that show one piece of the game alone, opened with --scene NAME.</summary>
    public static class Showcases
    {
        public static void Register()
        {
            Pellgrove.Engine.SceneManager.Register(ShowcaseScene.Name, ShowcaseScene.Build);
            Pellgrove.Engine.SceneManager.Register(TwinsShowcase.Name, TwinsShowcase.Build);
            Pellgrove.Engine.SceneManager.Register(CanvasShowcase.Name, CanvasShowcase.Build);
            Pellgrove.Engine.SceneManager.Register(MaterialsShowcase.Name, MaterialsShowcase.Build);
            BugsShowcase.Register();
            Texts.TextsShowcase.Register();
            Pellgrove.Engine.SceneManager.Register(Animations.AnimationsShowcase.Name, Animations.AnimationsShowcase.Build);
            Pellgrove.Engine.SceneManager.Register(MenusShowcase.Name, MenusShowcase.Build);
            Pellgrove.Engine.SceneManager.Register(MenusTour.Name, MenusTour.Build);
            Screens.ScreensShowcase.Register();
            Pellgrove.Engine.SceneManager.Register(EffectsShowcase.Name, EffectsShowcase.Build);
            GameTour.Register();
        }
    }
}

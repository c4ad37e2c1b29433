/*
 * Drives the scene that TextsShowcase builds, which sets the public fields before Start runs.
 * Start shows the first page, sets the switch texts and starts the music. The first Update
 * measures the texts, and each Update compares the current language with the one last shown to
 * keep the header right. Button handlers change only the page, the language setting or the audio
 * manager, and the texts on screen are then read back from those.
 */
using System;
using System.Globalization;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Audio;
using Pellgrove.Ostrel.Runtime.Texts.Assets;
using Pellgrove.Ostrel.Runtime.Texts.Components;
using Pellgrove.Ostrel.Runtime.Texts.Fitting;
using Pellgrove.Ostrel.Runtime.Texts.Languages;

namespace Pellgrove.Game.Desktop.Showcases.Texts
{
    /// <summary>
    /// Runs the texts showcase: one page of samples at a time, the language switched live, the header kept in the
    /// language shown, and, on the first frame, every sample measured in all twelve languages against its box with
    /// the fonts the window draws with.
    /// </summary>
    public sealed class TextsShowcasePages : Component
    {
        public SceneObject[] pages = Array.Empty<SceneObject>();
        public Text pageNumber = null!;
        public Text languageName = null!;
        public Text nextLanguage = null!;
        public AssetText musicState = null!;
        public AssetText soundState = null!;
        public AudioManager audioManager = null!;
        public StringableAsset on = null!;
        public StringableAsset off = null!;
        public int firstPage;

        private int current;
        private bool measured;
        /// <summary>
        /// Null until the first Update, so the header is filled in on that frame whatever the
        /// language is.
        /// </summary>
        private Language? shownLanguage;

        public int CurrentPage => current;

        public void ShowPage(int index)
        {
            // The remainder of a negative number is negative in C#, hence the second step: with 5
            // pages, -1 gives -1, then 4, the last page, and 5 gives 0. There must be at least one
            // page, or this divides by zero.
            current = ((index % pages.Length) + pages.Length) % pages.Length;
            for (int i = 0; i < pages.Length; i++)
            {
                pages[i].SetActive(i == current);
            }

            pageNumber.text = (current + 1).ToString(CultureInfo.InvariantCulture) + " / " + pages.Length.ToString(CultureInfo.InvariantCulture);
        }

        public void NextLanguage()
        {
            var language = LanguageSetting.Current();
            int index = Array.IndexOf(Language.All, language);
            // Changes the setting alone; the header follows in the next Update. After the last
            // language comes the first.
            LanguageSetting.ChangeSelectedLanguage(Language.All[(index + 1) % Language.All.Length]);
        }

        public void ToggleMusic()
        {
            audioManager.ToggleMusicEnabled(AudioTransitionType.Smooth);
            RefreshSwitches();
        }

        public void ToggleSound()
        {
            audioManager.ToggleEffectsEnabled(AudioTransitionType.Instant);
            RefreshSwitches();
        }

        protected override void Start()
        {
            ShowPage(firstPage);
            RefreshSwitches();
            audioManager.PlayMusic(Content.Audio.GameAudio.MenuMusic);
        }

        protected override void Update()
        {
            if (!measured)
            {
                // Set before measuring, so that an exception there does not start the work again
                // on every frame.
                measured = true;
                MeasureEveryPage();
            }

            var language = LanguageSetting.Current();
            if (language != shownLanguage)
            {
                shownLanguage = language;
                languageName.text = language.localName;
                nextLanguage.text = Language.All[(Array.IndexOf(Language.All, language) + 1) % Language.All.Length].localName + "  ›";
            }
        }

        private void RefreshSwitches()
        {
            // Asks the manager for its state rather than keeping a copy, so the switches show what
            // is really in force.
            musicState.ChangeAsset(audioManager.IsMusicEnabled() ? on : off);
            soundState.ChangeAsset(audioManager.AreEffectsEnabled() ? on : off);
        }

        private void MeasureEveryPage()
        {
            // Every page at once, and the header and switches with them: the texts are measured, not drawn.
            foreach (var page in pages)
            {
                page.SetActive(true);
            }

            // This component sits on the canvas, so the search starts at the root of the header,
            // pages and switches.
            var fitted = TextFit.Collect(sceneObject);
            var problems = TextFit.Check(fitted, Language.All);
            foreach (var problem in problems)
            {
                Log.Error("A text does not fit: " + problem);
            }

            // Hides all pages but the current one again, after they were all turned on for
            // measuring.
            ShowPage(current);
            Log.Info(string.Format(
                CultureInfo.InvariantCulture, "Text fit: {0} texts measured in {1} languages, {2} do not fit", fitted.Count, Language.All.Length, problems.Count));
        }
    }
}

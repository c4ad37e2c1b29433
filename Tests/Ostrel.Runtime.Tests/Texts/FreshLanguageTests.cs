using System;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Tests.Support;
using Pellgrove.Ostrel.Runtime.Texts.Languages;

namespace Pellgrove.Ostrel.Runtime.Tests.Texts
{
    /// <summary>
    /// Tests of texts that follow the process-wide language: each starts as a fresh process with English chosen,
    /// folders of its own and a world of its own. Subclasses join the language setting's collection.
    /// </summary>
    public abstract class FreshLanguageTests : IDisposable
    {
        private readonly RedirectedFolders folders = new();

        protected FreshLanguageTests()
        {
            world = new TestWorld();
            LanguageSetting.ResetForTests();
            LanguageSetting.ChangeSelectedLanguage(Language.En);
        }

        protected TestWorld world { get; }

        public void Dispose()
        {
            world.Dispose();
            LanguageSetting.ResetForTests();
            folders.Dispose();
            GC.SuppressFinalize(this);
        }
    }
}

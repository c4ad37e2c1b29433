namespace Pellgrove.Engine.Raylib
{
    /// <summary>
    /// The font group the desktop draws every language with, from Debian's font packages: Noto Sans for
    /// Latin and Cyrillic (fonts-noto-core), Noto Sans Thai, Droid Sans Fallback for Chinese and Japanese
    /// (fonts-droid-fallback; raylib cannot read the .ttc collections of the Noto CJK package), and
    /// Nanum Gothic for Korean (fonts-nanum).
    /// </summary>
    public static class SystemFonts
    {
        public static Font CreateDefaultGroup() =>
            new Font("System")
                .AddFace(new FontFace("NotoSans-Regular.ttf", "NotoSans-Bold.ttf"), TextScript.Latin, TextScript.Cyrillic)
                .AddFace(new FontFace("NotoSansThai-Regular.ttf", "NotoSansThai-Bold.ttf"), TextScript.Thai)
                .AddFace(new FontFace("DroidSansFallbackFull.ttf"), TextScript.Han, TextScript.Kana)
                .AddFace(new FontFace("NanumGothic.ttf", "NanumGothicBold.ttf"), TextScript.Hangul);
    }
}

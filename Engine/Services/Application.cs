/*
 * Gives the game its view of the process: version, platform, language, clipboard, network state,
 * opening of links and quitting. Hosts plug in through settable static members (quitHandler,
 * clipboardProvider), and a fallback or a warning covers their absence. Tests replace the platform
 * and the link launcher through AsyncLocal overrides that last until the returned object is
 * disposed. Quitting takes two steps: Quit calls the host's handler, and RaiseQuitting later runs
 * the subscribers and then saves the preferences. The quitting subscribers are process-wide,
 * shared by the worlds in it, and guarded by a lock.
 */
using System;
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;
using System.Reflection;
using System.Threading;

namespace Pellgrove.Engine
{
    /// <summary>Facts about the running game and the few services of the operating system it uses.</summary>
    public static class Application
    {
        /// <summary>What <see cref="Quit"/> does; the world or the host sets it. Without one, Quit only logs a warning.</summary>
        public static Action? quitHandler;

        /// <summary>
        /// Read on first use and then kept; if several threads ask at once, one runs ReadVersion
        /// and the others wait for its result.
        /// </summary>
        private static readonly Lazy<string> cachedVersion = new(ReadVersion, LazyThreadSafetyMode.ExecutionAndPublication);
        private static readonly MemoryClipboard fallbackClipboard = new();
        /// <summary>
        /// AsyncLocal, so an override reaches the work started from its context but not tests
        /// running in parallel.
        /// </summary>
        private static readonly AsyncLocal<Action<string>?> urlLauncherOverride = new();
        private static readonly AsyncLocal<RuntimePlatform?> platformOverride = new();
        /// <summary>
        /// Guards quittingHandlers: adding a handler reads, combines and writes the delegate, and
        /// two threads doing so at once could lose one.
        /// </summary>
        private static readonly object quittingGate = new();
        private static Action? quittingHandlers;
        /// <summary>
        /// Volatile, so a clipboard set on one thread is seen by reads on others. Null selects the
        /// in-process fallback.
        /// </summary>
        private static volatile IClipboard? clipboardHost;

        /// <summary>Raised once when the application quits, before the host closes; save what must survive here.</summary>
        public static event Action? quitting
        {
            add
            {
                lock (quittingGate)
                {
                    quittingHandlers += value;
                }
            }

            remove
            {
                lock (quittingGate)
                {
                    quittingHandlers -= value;
                }
            }
        }

        /// <summary>The game's version, from the entry assembly's informational version (without the source revision).</summary>
        public static string version => cachedVersion.Value;

        public static string productName => "Wispen";

        /// <summary>The machine the game runs on; a test may fake a phone to take the phone's paths.</summary>
        public static RuntimePlatform platform => platformOverride.Value ?? DetectPlatform();

        public static bool isEditor => false;

        /// <summary>The language of the process's user-interface culture (from LANG and friends on Linux).</summary>
        public static SystemLanguage systemLanguage => LanguageOf(CultureInfo.CurrentUICulture);

        /// <summary>The frame rate the host of the current world aims for; -1 leaves it to the host (the display's rate).</summary>
        public static int targetFrameRate
        {
            get => World.Current.targetFrameRate;
            set => World.Current.targetFrameRate = value;
        }

        /// <summary>The system clipboard the host supplies; without one, a clipboard inside the process.</summary>
        public static IClipboard? clipboardProvider
        {
            get => clipboardHost;
            set => clipboardHost = value;
        }

        public static string clipboard
        {
            // Null is turned into an empty string in both directions, so callers never receive
            // null and the clipboard is never handed one.
            get => (clipboardHost ?? fallbackClipboard).GetText() ?? string.Empty;
            set => (clipboardHost ?? fallbackClipboard).SetText(value ?? string.Empty);
        }

        public static NetworkReachability internetReachability
        {
            get
            {
                try
                {
                    // Tells whether a network interface is up, not whether a server answers. The
                    // kind of connection is not examined: an available network is reported as the
                    // local area one.
                    return NetworkInterface.GetIsNetworkAvailable()
                        ? NetworkReachability.ReachableViaLocalAreaNetwork
                        : NetworkReachability.NotReachable;
                }
                catch (NetworkInformationException)
                {
                    // When the system cannot be asked, the answer is the same as for no network,
                    // so callers need no error handling.
                    return NetworkReachability.NotReachable;
                }
            }
        }

        /// <summary>Asks the host to end the game; the host raises <see cref="quitting"/> on its way out.</summary>
        public static void Quit()
        {
            // Copied once, so the null test and the call use the same delegate even if another
            // thread changes the field in between.
            var handler = quitHandler;
            if (handler is null)
            {
                Log.Warning("Application.Quit was called, but no host is running that could quit.");
                return;
            }

            handler();
        }

        /// <summary>
        /// Opens a web or mail address in the player's default program (through xdg-open, without a shell). Only
        /// http, https and mailto addresses are opened; anything else is refused with a warning.
        /// </summary>
        public static void OpenURL(string url)
        {
            // From here on the normalised address is used, not the caller's text.
            if (!TryNormalizeUrl(url, out string address))
            {
                Log.Warning("Refused to open \"" + Shorten(url) + "\": only http, https and mailto addresses are opened.");
                return;
            }

            // Consulted after the check, so a test's launcher receives the same normalised
            // addresses as the system would, and refused ones do not reach it.
            var launcher = urlLauncherOverride.Value;
            if (launcher is not null)
            {
                launcher(address);
                return;
            }

            Launch(address);
        }

        /// <summary>Raises <see cref="quitting"/> (each handler's failure is logged, the rest still run), then saves the preferences.</summary>
        internal static void RaiseQuitting()
        {
            Action? handlers;
            lock (quittingGate)
            {
                // Only the snapshot is taken under the lock. Handlers run outside it, so a slow
                // one does not block other threads that subscribe, and one added during the raise
                // is not called in this round.
                handlers = quittingHandlers;
            }

            if (handlers is not null)
            {
                foreach (Action handler in handlers.GetInvocationList())
                {
                    try
                    {
                        handler();
                    }
                    catch (Exception e)
                    {
                        Log.Exception(e);
                    }
                }
            }

            // Comes after the handlers, so preferences they change on the way out are saved too.
            Preferences.SaveIfLoaded();
        }

        /// <summary>Until disposed, addresses that pass the checks go to <paramref name="launcher"/> instead of the system (tests).</summary>
        internal static IDisposable OverrideUrlLauncher(Action<string> launcher)
        {
            // The earlier launcher is remembered, so overrides can nest; dispose them in reverse
            // order to get back to the first state.
            var previous = urlLauncherOverride.Value;
            urlLauncherOverride.Value = launcher;
            return new LauncherRestore(previous);
        }

        /// <summary>Until disposed, <see cref="platform"/> answers <paramref name="faked"/> in this execution context (tests).</summary>
        internal static IDisposable OverridePlatform(RuntimePlatform faked)
        {
            var previous = platformOverride.Value;
            platformOverride.Value = faked;
            return new PlatformRestore(previous);
        }

        internal static bool TryNormalizeUrl(string? url, out string address)
        {
            address = string.Empty;
            // Blank and relative texts stop here. Trim lets an address pasted with spaces around
            // it through. On Unix a rooted file path parses as an absolute file address, which the
            // scheme test below then refuses.
            if (string.IsNullOrWhiteSpace(url) || !Uri.TryCreate(url.Trim(), UriKind.Absolute, out var uri))
            {
                return false;
            }

            // Uri gives the scheme in lower case, so a plain comparison also accepts "HTTPS:".
            if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeMailto)
            {
                return false;
            }

            // A web address needs a host to go to; mailto is exempt from this test.
            if (uri.Scheme != Uri.UriSchemeMailto && string.IsNullOrEmpty(uri.Host))
            {
                return false;
            }

            // The escaped form carries no spaces or control characters into the other program.
            address = uri.AbsoluteUri;
            return true;
        }

        /// <summary>
        /// Walks from the given culture up through its parents and returns the first language it
        /// can map. The invariant culture has no language, so it ends the walk, and passing it in
        /// gives Unknown at once.
        /// </summary>
        internal static SystemLanguage LanguageOf(CultureInfo culture)
        {
            for (var c = culture; !Equals(c, CultureInfo.InvariantCulture); c = c.Parent)
            {
                string name = c.Name;
                // Chinese is decided from the full name, because the two-letter code "zh" does not
                // tell simplified from traditional script.
                if (name.StartsWith("zh", StringComparison.OrdinalIgnoreCase))
                {
                    return ChineseOf(name);
                }

                // The region plays no part here: "pt-BR" and "pt-PT" both give "pt". The pairs
                // "iw" and "in" are older codes for Hebrew and Indonesian. A code missing from the
                // table gives Unknown, which sends the loop on to the parent culture.
                var language = c.TwoLetterISOLanguageName.ToLowerInvariant() switch
                {
                    "af" => SystemLanguage.Afrikaans,
                    "ar" => SystemLanguage.Arabic,
                    "eu" => SystemLanguage.Basque,
                    "be" => SystemLanguage.Belarusian,
                    "bg" => SystemLanguage.Bulgarian,
                    "ca" => SystemLanguage.Catalan,
                    "cs" => SystemLanguage.Czech,
                    "da" => SystemLanguage.Danish,
                    "nl" => SystemLanguage.Dutch,
                    "en" => SystemLanguage.English,
                    "et" => SystemLanguage.Estonian,
                    "fo" => SystemLanguage.Faroese,
                    "fi" => SystemLanguage.Finnish,
                    "fr" => SystemLanguage.French,
                    "de" => SystemLanguage.German,
                    "el" => SystemLanguage.Greek,
                    "he" or "iw" => SystemLanguage.Hebrew,
                    "hu" => SystemLanguage.Hungarian,
                    "is" => SystemLanguage.Icelandic,
                    "id" or "in" => SystemLanguage.Indonesian,
                    "it" => SystemLanguage.Italian,
                    "ja" => SystemLanguage.Japanese,
                    "ko" => SystemLanguage.Korean,
                    "lv" => SystemLanguage.Latvian,
                    "lt" => SystemLanguage.Lithuanian,
                    "nb" or "nn" or "no" => SystemLanguage.Norwegian,
                    "pl" => SystemLanguage.Polish,
                    "pt" => SystemLanguage.Portuguese,
                    "ro" => SystemLanguage.Romanian,
                    "ru" => SystemLanguage.Russian,
                    "sr" or "hr" or "bs" or "sh" => SystemLanguage.SerboCroatian,
                    "sk" => SystemLanguage.Slovak,
                    "sl" => SystemLanguage.Slovenian,
                    "es" => SystemLanguage.Spanish,
                    "sv" => SystemLanguage.Swedish,
                    "th" => SystemLanguage.Thai,
                    "tr" => SystemLanguage.Turkish,
                    "uk" => SystemLanguage.Ukrainian,
                    "vi" => SystemLanguage.Vietnamese,
                    "hi" => SystemLanguage.Hindi,
                    _ => SystemLanguage.Unknown,
                };
                if (language != SystemLanguage.Unknown)
                {
                    return language;
                }

                // Stops at a culture that is its own parent, which would otherwise keep the loop
                // running forever.
                if (c.Parent.Equals(c))
                {
                    break;
                }
            }

            return SystemLanguage.Unknown;
        }

        /// <summary>
        /// Falls through to Linux: a system that none of the four checks recognises, such as
        /// FreeBSD, is reported as LinuxPlayer.
        /// </summary>
        private static RuntimePlatform DetectPlatform()
        {
            if (OperatingSystem.IsAndroid())
            {
                return RuntimePlatform.Android;
            }

            if (OperatingSystem.IsIOS())
            {
                return RuntimePlatform.IPhonePlayer;
            }

            if (OperatingSystem.IsWindows())
            {
                return RuntimePlatform.WindowsPlayer;
            }

            return OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer : RuntimePlatform.LinuxPlayer;
        }

        private static SystemLanguage ChineseOf(string cultureName)
        {
            string name = cultureName.ToLowerInvariant();
            // Either the script or the region decides. "zh-CN" matches by its ending, and
            // "zh-Hans-HK" matches by its script before the "-hk" ending is looked at below.
            if (name.Contains("hans", StringComparison.Ordinal) || name.EndsWith("-cn", StringComparison.Ordinal) || name.EndsWith("-sg", StringComparison.Ordinal))
            {
                return SystemLanguage.ChineseSimplified;
            }

            if (name.Contains("hant", StringComparison.Ordinal) || name.EndsWith("-tw", StringComparison.Ordinal)
                || name.EndsWith("-hk", StringComparison.Ordinal) || name.EndsWith("-mo", StringComparison.Ordinal))
            {
                return SystemLanguage.ChineseTraditional;
            }

            // Neither script nor a listed region is named, as in plain "zh".
            return SystemLanguage.Chinese;
        }

        private static void Launch(string address)
        {
            var start = new ProcessStartInfo("xdg-open")
            {
                UseShellExecute = false,
                CreateNoWindow = true,
            };
            // Passed as one list entry, so spaces, quotes or ampersands are not split or
            // interpreted on the way to the program.
            start.ArgumentList.Add(address);
            // A missing xdg-open shows up as a Win32Exception. It ends in a warning, because a
            // link that does not open should not break the caller; exception types not listed in
            // the filter pass through.
            try
            {
                // Disposing releases the handle and does not stop the program. Nobody waits for it
                // or reads its exit code, so a failure inside xdg-open goes unnoticed here.
                using var process = Process.Start(start);
                if (process is null)
                {
                    Log.Warning("Could not open " + address + ": xdg-open did not start.");
                }
            }
            catch (Exception e) when (e is Win32Exception || e is InvalidOperationException || e is PlatformNotSupportedException)
            {
                Log.Warning("Could not open " + address + ": xdg-open is not available (" + e.Message + ").");
            }
        }

        private static string ReadVersion()
        {
            // May be null, for example when native code hosts the runtime; the result is then
            // "0.0.0".
            var assembly = Assembly.GetEntryAssembly();
            string? informational = assembly?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
            if (!string.IsNullOrWhiteSpace(informational))
            {
                // "1.4.0+abc123" becomes "1.4.0". A plus sign in first place is left alone, since
                // cutting there would give an empty version.
                int plus = informational.IndexOf('+');
                return plus > 0 ? informational.Substring(0, plus) : informational;
            }

            var numbered = assembly?.GetName().Version;
            return numbered is null ? "0.0.0" : numbered.ToString(3);
        }

        private static string Shorten(string? text)
        {
            if (text is null)
            {
                return "(null)";
            }

            // Keeps a log line readable: 80 characters pass whole, while 81 become the first 80
            // plus three dots.
            return text.Length <= 80 ? text : text.Substring(0, 80) + "...";
        }

        /// <summary>
        /// Puts back the value from before the override; null means detection applies again.
        /// Dispose it in the execution context that made the override, because a change made inside
        /// an async callee does not flow back to its caller.
        /// </summary>
        private sealed class PlatformRestore : IDisposable
        {
            private readonly RuntimePlatform? previous;

            public PlatformRestore(RuntimePlatform? previous) => this.previous = previous;

            public void Dispose() => platformOverride.Value = previous;
        }

        private sealed class LauncherRestore : IDisposable
        {
            private readonly Action<string>? previous;

            public LauncherRestore(Action<string>? previous) => this.previous = previous;

            public void Dispose() => urlLauncherOverride.Value = previous;
        }
    }
}

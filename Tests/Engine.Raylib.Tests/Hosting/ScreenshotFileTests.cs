/*
 * Checks ScreenshotFile.Prepare in a real temporary folder, first with missing parent folders and
 * then below a folder that a substituted file system refuses to write.
 */
using System;
using System.IO;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Raylib.Tests.Hosting
{
    public class ScreenshotFileTests
    {
        [Fact]
        public void AMissingFolderIsMadeAndOneWithoutWritePermissionIsNamedInOneSentence()
        {
            string root = Path.Combine(Path.GetTempPath(), "wispen-shot-" + Guid.NewGuid().ToString("N"));
            try
            {
                string wanted = Path.Combine(root, "a", "b", "shot.png");
                // A null result means no problem. The file itself is not expected, only its
                // folders.
                Assert.Null(ScreenshotFile.Prepare(wanted, out string full));
                Assert.Equal(wanted, full);
                Assert.True(Directory.Exists(Path.Combine(root, "a", "b")));

                // The denial sits on "locked", two levels above the file, yet the message must
                // name the whole requested path.
                using var denied = FileSystem.Use(new DeniedFileSystem().Deny(Path.Combine(root, "locked"), DeniedAccess.Writing));
                string? problem = ScreenshotFile.Prepare(Path.Combine(root, "locked", "inner", "shot.png"), out _);
                Assert.NotNull(problem);
                Assert.StartsWith("The screenshot could not be written to " + Path.Combine(root, "locked", "inner", "shot.png"), problem);
                Assert.Contains("denied", problem);
                Assert.False(Directory.Exists(Path.Combine(root, "locked")));
            }
            finally
            {
                // If Prepare failed before making the root, Delete would throw here and hide the
                // real failure.
                if (Directory.Exists(root))
                {
                    Directory.Delete(root, recursive: true);
                }
            }
        }
    }
}

/*
 * Checks that Lifetime.Play respects the lock which DataDirectory holds on a data folder until it
 * is disposed.
 */
using Brevan.Desktop;

namespace Brevan.Tests;

public sealed class DataLockTests
{
    [Fact]
    public void The_tools_player_keeps_out_of_a_folder_that_a_running_game_holds()
    {
        using var folder = new TempFolder();
        var options = new PlayOptions(PlayStyle.Steady) { Data = folder.Root, UntilAge = 2 };
        using (new DataDirectory(folder.Root))
        {
            var refused = Assert.Throws<StartException>(() => Lifetime.Play(1, options));
            Assert.Contains("already running", refused.Message);
            // The refusal has to come before the player writes anything, so not even the save
            // folder may exist.
            Assert.False(Directory.Exists(Path.Combine(folder.Root, LocalSave.Dirpath)));
        }

        Assert.Empty(Lifetime.Play(1, options).Errors);
        Assert.True(File.Exists(Path.Combine(folder.Root, LocalSave.Dirpath, "UserInfo.json")));
        // And lets go of it when done.
        new DataDirectory(folder.Root).Dispose();
    }
}

/*
 * Checks how a save folder is claimed and what a successful claim cleans up. Claim gives an object
 * that holds the folder until it is disposed of, or null while another holds it. Each test works
 * in a temporary home folder of its own, which Dispose deletes with its contents.
 */
namespace Whistlestop.Tests.Platform;

public sealed class DataDirectoryTests : IDisposable
{
    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("whistlestop-");

    public void Dispose() => _home.Delete(recursive: true);

    [Fact]
    public void A_folder_is_claimed_by_one_at_a_time()
    {
        var saves = new DataDirectory(Path.Combine(_home.FullName, "Saves"));
        var first = saves.Claim();
        Assert.NotNull(first);
        // A second object for the same path is refused too, so the claim belongs to the folder and
        // not to the object.
        Assert.Null(new DataDirectory(saves.Path).Claim());

        first.Dispose();
        using var second = saves.Claim();
        Assert.NotNull(second);
        Assert.Null(saves.Claim());
    }

    [Fact]
    public void Taking_the_folder_sweeps_away_the_temporary_files_of_writers_that_died()
    {
        var saves = new DataDirectory(Path.Combine(_home.FullName, "Saves"));
        Directory.CreateDirectory(saves.Path);
        var record = Path.Combine(saves.Path, "notes.database");
        // One of these ends in .tmp but was not named by TemporaryFor, so that ending alone must
        // not get a file swept away.
        string[] kept = [record, $"{record}.damaged", $"{record}.tmp", Path.Combine(saves.Path, "0123456789abcdef.txt")];
        foreach (var file in kept)
        {
            File.WriteAllText(file, "kept");
        }

        // While another process holds the folder, the temporary files in it may be that process's, half written.
        var other = new DataDirectory(saves.Path).Claim();
        var random = new Random(3);
        // ToList draws the random names once. The bare query would draw new ones each time it was
        // enumerated, and the checks would look for files never written.
        var temporaries = new[] { record, Path.Combine(saves.Path, "levels.database") }
            .Select(file => DataDirectory.TemporaryFor(file, random))
            .ToList();
        temporaries.ForEach(file => File.WriteAllText(file, "half"));
        Assert.Null(saves.Claim());
        Assert.All(temporaries, file => Assert.True(File.Exists(file)));

        other!.Dispose();
        using var claim = saves.Claim();
        Assert.NotNull(claim);
        // The lock file is counted because the claim is still held. Both sides are sorted, as
        // GetFiles promises no order.
        string[] left = [.. kept, Path.Combine(saves.Path, DataDirectory.LockName)];
        Assert.Equal(left.Order(), Directory.GetFiles(saves.Path).Order());
    }

    [Fact]
    public void A_folder_that_cannot_even_be_made_is_left_to_the_saves_to_complain_of()
    {
        // A file in the folder's place stops even a user whom permissions do not.
        var saves = new DataDirectory(Path.Combine(_home.FullName, "Saves"));
        File.WriteAllText(saves.Path, "");

        using var claim = saves.Claim();
        Assert.NotNull(claim);
        // With no folder to hold, a second claim succeeds beside the first: null is kept for a
        // folder that is taken.
        Assert.NotNull(saves.Claim());
    }
}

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
        Assert.Null(new DataDirectory(saves.Path).Claim());

        first.Dispose();
        using var second = saves.Claim();
        Assert.NotNull(second);
        Assert.Null(saves.Claim());
    }

    [Fact]
    public void A_folder_that_cannot_even_be_made_is_left_to_the_saves_to_complain_of()
    {
        // A file in the folder's place stops even a user whom permissions do not.
        var saves = new DataDirectory(Path.Combine(_home.FullName, "Saves"));
        File.WriteAllText(saves.Path, "");

        using var claim = saves.Claim();
        Assert.NotNull(claim);
        Assert.NotNull(saves.Claim());
    }
}

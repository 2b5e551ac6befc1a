/*
 * Checks that preferences and the device id are kept per profile folder, how damaged files and
 * refused writes are handled, and which links reach the system. Each test opens a profile in a
 * temporary folder of its own, which Dispose deletes. The classes under test are static, so
 * Profile.Open switches what they read and write.
 */
using Zorvane.Engine.Platform;
using Zorvane.Engine.Storage;

namespace Zorvane.Engine.Tests.Services;

public sealed class ProfileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("zorvane-").FullName;

    public ProfileTests() => Profile.Open(_folder);

    private string PreferencesFile => Path.Combine(_folder, "preferences.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Preferences_and_the_device_id_outlive_the_run_and_belong_to_one_profile()
    {
        var id = Device.Id;
        Preferences.SetInt("Number", 7);
        Preferences.SetString("Text", "7");

        // Lies inside the first folder, so Dispose removes it as well.
        Profile.Open(Path.Combine(_folder, "other"));
        Assert.False(Preferences.HasKey("Number"));
        Assert.NotEqual(id, Device.Id);

        Profile.Open(_folder);
        Assert.Equal((7, "7", id), (Preferences.GetInt("Number"), Preferences.GetString("Text"), Device.Id));
        // A value of the other type counts as missing: the text "7" is not read as a number, nor
        // the number 7 as text.
        Assert.Equal((-1, "none"), (Preferences.GetInt("Text", -1), Preferences.GetString("Number", "none")));
    }

    [Theory]
    [InlineData("{\"Sound\":")]
    [InlineData("[1]")]
    [InlineData("{\"\\ud800\":0}")]
    [InlineData("{\"Other\":\"\\ud800\"}")]
    [InlineData("{\"Sound\":0,\"Sound\":0}")]
    [InlineData("{\"Sound\":{}}")]
    public void Damaged_preferences_read_as_their_defaults(string damaged)
    {
        File.WriteAllText(PreferencesFile, damaged);
        // The file was changed behind the profile's back, so it is opened again to load it.
        Profile.Open(_folder);
        // The default is 1 while the damaged files hold 0 at most, so a 1 can only be the default.
        Assert.Equal(1, Preferences.GetInt("Sound", 1));
        Assert.True(Preferences.SetInt("Sound", 0));
    }

    [Fact]
    public void A_write_that_the_disk_refuses_is_reported_and_leaves_no_draft()
    {
        // A folder at the file's path makes the write fail. GetFiles leaves folders out, so it
        // would list only a leftover draft.
        Directory.CreateDirectory(PreferencesFile);
        Assert.False(Preferences.SetInt("Sound", 0));
        Assert.Empty(Directory.GetFiles(_folder));
    }

    [Theory]
    [InlineData("https://example.org/page", true)]
    [InlineData("mailto:a@example.org,b@example.org,?subject=x", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--version", false)]
    public void Only_web_and_mail_links_reach_the_system(string link, bool opened)
    {
        var device = new HeadlessDevice();
        Device.Current = device;
        Device.OpenLink(link);
        Assert.Equal(opened ? [link] : [], device.OpenedLinks);
    }
}

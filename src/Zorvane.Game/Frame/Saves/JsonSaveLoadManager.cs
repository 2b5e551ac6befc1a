/*
 * Reads and writes the game's save records as JSON, each under a fixed name. The public methods
 * only pair a record type with its name; Load and Save do the work, and PathOf gives both the same
 * path. BuildConfiguration.encryptionEnable chooses between gzipped .dat files and plain indented
 * .json files. A missing file gives null, or a fresh record for the login information, while an
 * unreadable one throws.
 */
using System.IO.Compression;

namespace Halvorn.Zorvane.Frame;

/// <summary>The six save files: one record each, always read and written whole. A damaged file fails its reader.</summary>
public static class JsonSaveLoadManager
{
    /// <summary>
    /// On a device a folder of /data/app and the name Statistics.json give
    /// /data/appStatistics.json, beside the folder and not in it.
    /// </summary>
    public static string GetDataPath(string fileName) => DeviceTypeChecker.CheckDeviceType() == DeviceTypeChecker.Editor
        ? Path.Combine(Profile.DataFolder + "/Resources/JsonData", fileName)
        : Profile.PersistentFolder + fileName; // No separator: that is where existing saves lie.

    /// <summary>
    /// Never null, unlike the other loaders: without a file the caller gets a new record, which is
    /// not saved until someone saves it.
    /// </summary>
    public static PlayerInformationData LoadFromJsonPlayerLoginInformation() =>
        Load<PlayerInformationData>("PlayerLoginInfo") ?? new();

    public static void SaveToJsonPlayerLoginInformation(PlayerInformationData record) => Save("PlayerLoginInfo", record);

    public static GameBoostItems? LoadFromJsonGameBoostItems() => Load<GameBoostItems>("BoostingItems");

    public static void SaveToJsonGameBoostItems(GameBoostItems record) => Save("BoostingItems", record);

    public static Statistics? LoadFromJsonStatistics() => Load<Statistics>("Statistics");

    public static void SaveToJsonStatistics(Statistics record) => Save("Statistics", record);

    public static PlayerInfo? LoadFromJsonPlayerInfo() => Load<PlayerInfo>("PlayerInfo");

    public static void SaveToJsonPlayerInfo(PlayerInfo record) => Save("PlayerInfo", record);

    public static UserBasicInfoPayment? LoadFromJsonUserBasicInfoPayment() => Load<UserBasicInfoPayment>("UserBasicInfoPayment");

    public static void SaveToJsonUserBasicInfoPayment(UserBasicInfoPayment record) => Save("UserBasicInfoPayment", record);

    public static void SaveToJsonSponsorAdUrl(SponsorAdUrl record) => Save("AdUrl", record);

    /// <summary>
    /// The extension follows the flag, so after the flag changes, saves made under the other
    /// setting are not found and load as missing.
    /// </summary>
    private static string PathOf(string name) => GetDataPath(name + (BuildConfiguration.encryptionEnable ? ".dat" : ".json"));

    private static T? Load<T>(string name) where T : class
    {
        var path = PathOf(name);
        if (!File.Exists(path)) return null;
        var text = BuildConfiguration.encryptionEnable ? Unpack(path) : File.ReadAllText(path);
        // Throwing keeps a damaged save apart from a missing one; with null for both, a caller
        // could take the player for a new one and overwrite the file.
        return Json.TryRead(text, out T record) ? record : throw new InvalidDataException($"The save file {name} is damaged.");
    }

    private static void Save(string name, object record)
    {
        // The full text is made, and packed if need be, before Files.Replace is called, so a
        // record that cannot be written as JSON leaves the existing file alone.
        var text = Json.Write(record, indented: true);
        if (BuildConfiguration.encryptionEnable) Files.Replace(PathOf(name), Pack(text));
        else Files.Replace(PathOf(name), text);
    }

    private static byte[] Pack(string text)
    {
        var packed = new MemoryStream();
        // The writer has to be disposed before ToArray, because only then are the buffered text
        // and the end of the gzip data written. ToArray still works on the closed MemoryStream.
        using (var writer = new StreamWriter(new GZipStream(packed, CompressionLevel.Fastest))) writer.Write(text);
        return packed.ToArray();
    }

    private static string Unpack(string path)
    {
        // Disposing the reader also closes the gzip stream and the file beneath it, so the file is
        // not left open when a later Save replaces it.
        using var reader = new StreamReader(new GZipStream(File.OpenRead(path), CompressionMode.Decompress));
        return reader.ReadToEnd();
    }
}

namespace Halvorn.Zorvane.Frame;

/// <summary>Keys of the stored preferences that more than one screen uses.</summary>
public static class StoredPrefsDataClass
{
    public const string TutorialSkiped = "TutorialSkiped";
    public const string TreasureWon = "TreasureWon";
    public const string Sound = "Sound";
    public const string Music = "Music";
    public const string DaySubPopUpOff = "DaySubPopUpOff";
    public const string MapSelectionId = "MapSelectionId";
    public const string NewTagHideValue = "SeasonalButtonNewTagHideValue";
}

/// <summary>Keeps a boolean preference as the integer 1 or 0.</summary>
public static class StoredPrefsHelper
{
    /// <summary>False when the store refused the write.</summary>
    public static bool SetBool(string name, bool value) => Preferences.SetInt(name, value ? 1 : 0);

    public static bool GetBool(string name, bool defaultValue = false) => Preferences.GetInt(name, defaultValue ? 1 : 0) == 1;
}

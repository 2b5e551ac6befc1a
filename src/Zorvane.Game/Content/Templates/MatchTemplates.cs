namespace Halvorn.Zorvane.Content;

public static class MatchTemplates
{
    /// <summary>Makes every character and pickup known to the room client by its template's name.</summary>
    public static void Register()
    {
        CharacterTemplates.Register();
        PickupTemplates.Register();
    }
}

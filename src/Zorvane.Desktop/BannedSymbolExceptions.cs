using System.Diagnostics.CodeAnalysis;

// The places that may use what BannedSymbols.txt bans, each with its reason.

[assembly: SuppressMessage("ApiDesign", "RS0030", Scope = "member", Target = "~M:Zorvane.Desktop.Hosting.CommandLine.Tell(System.String)",
    Justification = "The one way in which the game speaks to the terminal that started it.")]
[assembly: SuppressMessage("ApiDesign", "RS0030", Scope = "member", Target = "~M:Zorvane.Desktop.Windowing.GameWindow.Draw",
    Justification = "Paces frames on the window's own thread, which has nothing else to do until the next one is due.")]

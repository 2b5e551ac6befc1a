using System.Diagnostics.CodeAnalysis;

// The places that may use what BannedSymbols.txt bans, each with its reason.

[assembly: SuppressMessage("ApiDesign", "RS0030", Scope = "member", Target = "~M:Zorvane.Server.Program.Main(System.String[])~System.Threading.Tasks.Task{System.Int32}",
    Justification = "./serve's own words to the person who ran it: why it stopped, and faults by route pattern alone.")]
[assembly: SuppressMessage("ApiDesign", "RS0030", Scope = "member", Target = "~M:Zorvane.Server.Program.Serve(Zorvane.Server.ServerSettings,System.Threading.CancellationToken)~System.Threading.Tasks.Task",
    Justification = "./serve prints its addresses and its certificate's fingerprint, which hold no secret.")]
[assembly: SuppressMessage("ApiDesign", "RS0030", Scope = "member", Target = "~P:Zorvane.Server.ServerSettings.Clock",
    Justification = "The one place where the server meets the wall clock: the default of the clock that everything else asks.")]

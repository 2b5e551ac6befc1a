using Zorvane.Game.Tests.Faults;
using Zorvane.Game.Tests.Multiplayer;

// Tests that need a game in a process of its own run this assembly as a program.
if (args is [KilledGameTests.Command, var folder]) KilledGameTests.SaveUntilKilled(folder);
else SeparateProcessTests.Play(args);

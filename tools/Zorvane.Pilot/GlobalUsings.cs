global using System.Numerics;
global using Halvorn.Zorvane.Frame;
global using Zorvane.Engine.Core;
global using Zorvane.Pilot.Harness;

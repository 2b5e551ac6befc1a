global using Halvorn.Zorvane.Frame;
global using Zorvane.Engine.Core;
global using Zorvane.Pilot.Harness;
global using Zorvane.Protocol;
global using Zorvane.Protocol.Backend;

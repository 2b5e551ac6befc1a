global using System.Numerics;
global using Zorvane.Engine.Core;
global using Zorvane.Engine.Physics;
global using Zorvane.Engine.Rooms;
global using Zorvane.Protocol.Rooms;
global using Zorvane.Engine.Net;
global using Zorvane.Engine.Platform;
global using Zorvane.Engine.Storage;

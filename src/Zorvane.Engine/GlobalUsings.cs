global using System.Numerics;
global using Zorvane.Engine.Core;
global using Zorvane.Engine.Physics;

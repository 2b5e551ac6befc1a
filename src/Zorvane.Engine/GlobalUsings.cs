global using System.Numerics;
global using Zorvane.Engine.Core;

global using System.Numerics;
global using Halvorn.Zorvane.Characters;
global using Zorvane.Engine.Core;
global using Halvorn.Zorvane.Content;

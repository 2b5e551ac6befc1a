global using System.Numerics;
global using Halvorn.Zorvane.Characters;
global using Zorvane.Engine.Core;
global using Halvorn.Zorvane.Content;
global using Zorvane.Engine.Physics;
global using Halvorn.Zorvane.Weapons;
global using Halvorn.Zorvane.InputSystems;
global using Halvorn.Zorvane.Match;

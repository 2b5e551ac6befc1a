global using System.Numerics;
global using Halvorn.Zorvane.Characters;

global using System.Numerics;
global using Zorvane.Desktop.Windowing;
global using Zorvane.Engine.Core;
global using Zorvane.Engine.Graphics;
global using Zorvane.Engine.Ui;

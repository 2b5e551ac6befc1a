global using System.Numerics;
global using Zorvane.Desktop.Rendering;
global using Zorvane.Desktop.Windowing;
global using Zorvane.Engine.Core;
global using Zorvane.Engine.Graphics;
global using Zorvane.Engine.Audio;
global using Zorvane.Engine.Voice;
global using Zorvane.Engine.Ui;

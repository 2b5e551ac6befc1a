/*
 * Combines as bits, so one mask can name several loops.
 */
namespace Zorvane.Engine.Core;

[Flags]
internal enum Phases { Start = 1, FixedStep = 2, Frame = 4, LateFrame = 8 }

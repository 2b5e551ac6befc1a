/*
 * Stacks children from top to bottom by fixing Stack's axis as vertical.
 */
namespace Zorvane.Engine.Ui;

public class Column() : Stack(isHorizontal: false);

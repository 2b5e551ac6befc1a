/*
 * Lines children up from left to right by fixing Stack's axis as horizontal.
 */
namespace Zorvane.Engine.Ui;

public class Row() : Stack(isHorizontal: true);

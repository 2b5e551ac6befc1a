/*
 * Picks the backend call that UpdateSelectedEquippableItem sends; a value other than the first two
 * goes to the parachute call.
 */
namespace Halvorn.Zorvane.Menu;

public enum EquippableItemType { Character, Animation, Parachute }

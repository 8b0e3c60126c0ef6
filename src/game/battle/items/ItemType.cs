/*
 * Names the item kinds, whose numbers appear in data rows and template names.
 */
namespace Milvet.Battle;

public enum ItemType { Heal, Gold, Star, Exp }

/*
 * Gives each key one picture per language, held by Sprites_LocalizedData.
 */
using Engine;
using Engine.Drawing;

namespace Kesh;

public sealed class Sprite_Translation : Translation<Sprite>
{
}

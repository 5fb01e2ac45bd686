/*
 * Two scene loading choices; Single is the zero default value.
 */
namespace Vexmora.Game.Scenes.Loading;

public enum LoadSceneMode
{
    Single = 0,
    Additive = 1,
}

/*
 * Decides which of the announcer's two widgets shows an announcement.
 */
namespace Skirmline.Game;

public enum AnnouncerType
{
    Text,
    WithIcon,
}

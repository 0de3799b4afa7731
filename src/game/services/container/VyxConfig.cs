/*
 * Compile-time constants: code in other assemblies keeps the old value until rebuilt.
 */
namespace Corvanta.OxbelSDK;

public static class VyxConfig
{
    public const string APP_GROUP_ID = "group.example.corvanta";
    public const int TEXT_DISPLAY_LIMIT = 20;
}

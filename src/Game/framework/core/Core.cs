/*
 * Builds the framework's log and error texts; the Error methods throw InvalidOperationException
 * themselves, so calling one does not return.
 */
using Engine;

namespace Kesh.Internal;

/// <summary>The framework's version and its log and error texts.</summary>
public static class Core
{
    public const string version = "v.1.2.0";

    /// <summary>
    /// Gives the lead of an error text: "Shop" becomes "Shop: ".
    /// </summary>
    public static string Prefix(string name) => name + ": ";

    public static void LogEditor(string message) => Debug.Log("Editor mode: " + message);

    /// <summary>Product builds show messages as they are.</summary>
    public static string Green(string message) => message;

    public static class Message
    {
        public static string Initialized(string managerName) => "Initialized.";
    }

    public static class Error
    {
        /// <summary>
        /// Declared void, so the compiler does not see that it ends the flow; a caller with a
        /// result still needs its own return or throw afterwards.
        /// </summary>
        public static void NoSupportedService(string managerName) =>
            throw new InvalidOperationException(Prefix(managerName) + "No supported service.");

        public static void ProductDoesNotExists(string managerName, string key_product) =>
            throw new InvalidOperationException(Prefix(managerName) + "Product \"" + key_product + "\" does not exists!");
    }
}

/*
 * Copies the fields of a lambda's closure to JSON and back, so that a body run in another process
 * sees the caller's locals and the caller sees what the body changed. Save and Restore walk the
 * same fields, picked by Carried, and recurse where IsScope finds an enclosing closure or the test
 * instance. Sandbox saves before a launch, Launching restores, runs the body and saves again, and
 * Sandbox then restores into the closure it began with.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tarvello.Rig;

/// <summary>Carries the local variables that a lambda has captured from one process to another.</summary>
static class Captures
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static JsonNode? Save(object? closure) => closure is null
        ? null
        : new JsonObject(Carried(closure).Select(field => KeyValuePair.Create(field.Name, IsScope(field)
            ? Save(field.GetValue(closure))
            : JsonSerializer.SerializeToNode(field.GetValue(closure), field.FieldType, Options))));

    public static void Restore(object? closure, JsonNode? values)
    {
        if (closure is null || values is null)
            return;

        foreach (var field in Carried(closure))
        {
            if (!IsScope(field))
            {
                field.SetValue(closure, values[field.Name].Deserialize(field.FieldType, Options));
                continue;
            }

            // In the new process an inner scope is still null, so it is made here without running
            // a constructor. Back in the caller the existing object is filled in place, so other
            // lambdas that share it see the new values.
            object scope = field.GetValue(closure) ?? RuntimeHelpers.GetUninitializedObject(field.FieldType);
            field.SetValue(closure, scope);
            Restore(scope, values[field.Name]);
        }
    }

    // Sandboxes, servers and callbacks belong to the process that made them.
    static IEnumerable<FieldInfo> Carried(object closure) => closure.GetType()
        .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(field => IsScope(field) || !(field.FieldType.IsAssignableTo(typeof(IDisposable)) ||
                                            field.FieldType.IsAssignableTo(typeof(Delegate)) ||
                                            field.FieldType.Name == "ITestOutputHelper"));

    /// <summary>An enclosing scope's variables, or the test class itself.</summary>
    static bool IsScope(FieldInfo field) =>
        field.FieldType.IsDefined(typeof(CompilerGeneratedAttribute)) || field.Name == "<>4__this";
}

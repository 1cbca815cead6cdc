/*
 * Holds one argument and works out its value when read. A literal in mValue wins; otherwise the
 * named public member of obj is read by reflection, and if there is none, obj itself is the value.
 */
using System.Reflection;

namespace Vellica.Game.UI.Xgui;

public sealed partial class XGUIEventDelegate
{
    /// <summary>An argument: a literal, an object, or a property or field of an object.</summary>
    public sealed class Parameter(EngineObject? obj = null, string field = "")
    {
        public EngineObject? obj = obj;
        public string field = field;
        public Type expectedType = typeof(void);

        private object? mValue;
        private MemberInfo? _member;

        public Parameter(object literal) : this() => mValue = literal;

        public object? value
        {
            // The member found is kept, so obj and field should be set before the first read; its
            // content is still read afresh each time.
            get => mValue ?? (_member ??= FindMember()) switch
            {
                PropertyInfo property => property.GetValue(obj),
                FieldInfo stored => stored.GetValue(obj),
                _ => obj,
            };
            set => mValue = value;
        }

        public Type type => (mValue ?? obj)?.GetType() ?? typeof(void);

        /// <summary>
        /// A property is preferred to a field of the same name.
        /// </summary>
        private MemberInfo? FindMember() => (MemberInfo?)obj?.GetType().GetProperty(field) ?? obj?.GetType().GetField(field);
    }
}

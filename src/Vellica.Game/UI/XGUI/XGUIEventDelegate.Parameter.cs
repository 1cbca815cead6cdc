using System.Reflection;

namespace Vellica.Game.UI.XGUI;

public sealed partial class XGUIEventDelegate
{
    /// <summary>An argument: a literal, an object, or a property or field of an object.</summary>
    public sealed class Parameter(EngineObject? obj = null, string field = "")
    {
        public EngineObject? obj = obj;
        public string field = field;
        public Type expectedType = typeof(void);

        private object? mValue;
        private bool cached;
        private PropertyInfo? propInfo;
        private FieldInfo? fieldInfo;

        public Parameter(object literal) : this() => mValue = literal;

        /// <summary>The literal if there is one; else the named property or field of the object; else the object.</summary>
        public object? value
        {
            get
            {
                if (mValue is not null)
                    return mValue;
                if (!cached)
                    Cache();
                return propInfo is not null ? propInfo.GetValue(obj) : fieldInfo is not null ? fieldInfo.GetValue(obj) : obj;
            }
            set => mValue = value;
        }

        public Type type => (mValue ?? obj)?.GetType() ?? typeof(void);

        // The members are looked up once: a name that is not there is not looked for again.
        private void Cache()
        {
            cached = true;
            if (obj is null || field.Length == 0)
                return;
            propInfo = obj.GetType().GetProperty(field);
            fieldInfo = propInfo is null ? obj.GetType().GetField(field) : null;
        }
    }
}

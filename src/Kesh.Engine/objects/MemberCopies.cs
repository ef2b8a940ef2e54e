using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kesh.Engine;

/// <summary>
/// How a copy takes the stored members of a class: those that hold nothing to copy deeply, and those that copies
/// share, in one compiled step, which neither boxes a number nor calls through reflection, and the others one by one
/// through the copier.
/// </summary>
internal sealed class MemberCopies
{
    private static readonly ConditionalWeakTable<Type, MemberCopies> known = [];
    private static readonly ConditionalWeakTable<Type, StrongBox<bool>> flatTypes = [];

    private MemberCopies(Type type)
    {
        var members = StoredMember.Of(type);
        List<StoredMember> plain = type.IsValueType ? []
            : [.. members.Where(member => (IsFlat(member.Type) || member.IsShared) && IsAssignable(member))];
        AsIs = plain.Count > 0 ? TryCompile(type, plain) : null;
        Deep = [.. AsIs is null ? members : members.Except(plain)];
    }

    /// <summary>Copies the members that need no copy of their own from one object to another; null if none.</summary>
    public Action<object, object>? AsIs { get; }

    /// <summary>The members that the copier copies one by one.</summary>
    public StoredMember[] Deep { get; }

    public static MemberCopies Of(Type type) => known.GetOrAdd(type, static type => new MemberCopies(type));

    /// <summary>Whether a value of this type holds nothing that needs a copy of its own.</summary>
    public static bool IsFlat(Type type) =>
        flatTypes.GetOrAdd(type, static type => new(type.IsPrimitive || type.IsEnum || type == typeof(string)
            || (type.IsValueType && StoredMember.Of(type).All(member => IsFlat(member.Type))))).Value;

    private static bool IsAssignable(StoredMember member) => member.Info switch
    {
        FieldInfo field => !field.IsInitOnly && !field.IsLiteral,
        PropertyInfo property => property is { CanRead: true, CanWrite: true } && property.GetIndexParameters() is [],
        _ => false,
    };

    private static Action<object, object>? TryCompile(Type type, List<StoredMember> plain)
    {
        try
        {
            var (from, to) = (Expression.Parameter(typeof(object)), Expression.Parameter(typeof(object)));
            var (source, target) = (Expression.Variable(type), Expression.Variable(type));
            List<Expression> steps =
            [
                Expression.Assign(source, Expression.Convert(from, type)),
                Expression.Assign(target, Expression.Convert(to, type)),
            ];
            foreach (var member in plain)
                steps.Add(Expression.Assign(Access(target, member.Info!), Access(source, member.Info!)));
            var body = Expression.Block([source, target], steps);
            return Expression.Lambda<Action<object, object>>(body, from, to).Compile();
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
        {
            // A member that an expression cannot reach is copied through reflection, as the deep ones are.
            return null;
        }
    }

    private static MemberExpression Access(Expression owner, MemberInfo member) =>
        member is FieldInfo field ? Expression.Field(owner, field) : Expression.Property(owner, (PropertyInfo)member);
}

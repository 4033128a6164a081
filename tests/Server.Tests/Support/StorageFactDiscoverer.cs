/*
 * Decides during discovery whether a storage fact runs or shows as skipped. xunit finds this class
 * by the type name in StorageFactAttribute and has it create the test cases.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace QuorvaDrift.Server.Tests.Support;

/// <summary>Turns a storage fact of a PostgreSQL class into a visible skip when no connection string is given.</summary>
public sealed class StorageFactDiscoverer(IMessageSink diagnosticMessageSink) : FactDiscoverer(diagnosticMessageSink)
{
    public const string SkipReason = "PostgreSQL not configured: set QUORVA_SERVER_PG to a connection string to run this";

    protected override IXunitTestCase CreateTestCase(ITestFrameworkDiscoveryOptions discoveryOptions, ITestMethod testMethod, IAttributeInfo factAttribute)
    {
        // This is the concrete class, not StoreSuite where the method is declared, so one method
        // can be skipped for PostgresStoreTests and still run for SqliteStoreTests.
        var testClass = testMethod.TestClass.Class.ToRuntimeType();
        if (typeof(INeedsPostgres).IsAssignableFrom(testClass) && PostgresEngine.ConnectionString is null)
        {
            // The skipped case never constructs the test class, so no engine tries to connect.
            return new XunitSkippedDataRowTestCase(
                DiagnosticMessageSink,
                discoveryOptions.MethodDisplayOrDefault(),
                discoveryOptions.MethodDisplayOptionsOrDefault(),
                testMethod,
                SkipReason);
        }

        return base.CreateTestCase(discoveryOptions, testMethod, factAttribute);
    }
}

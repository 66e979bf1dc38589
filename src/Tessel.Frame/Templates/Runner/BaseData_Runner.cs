/*
 * Adds no fields to the level record; Instance needs the shared record to be of this class.
 */
using Tessel.Templates.Core;
using Tessel.Templates.Level;

namespace Tessel.Templates.Runner;

/// <summary>The record of a runner.</summary>
public class BaseData_Runner : BaseData_Level
{
    public static new BaseData_Runner Instance => (BaseData_Runner)BaseData.Instance;
}

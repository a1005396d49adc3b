using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Morwick.Server.PostgresMigrations
{
    /// <summary>
    /// The chat's greeting is no longer in the model: the server writes it when the database lacks it, dated by its clock. A
    /// database that has one keeps it, so nothing changes here.
    /// </summary>
    public partial class GreetingByClock : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
        }
    }
}

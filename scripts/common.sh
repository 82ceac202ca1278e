# Shared by the scripts in this folder, which source it.

root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

play_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libxi6 libfontconfig1 fonts-noto-core fonts-noto-cjk)
screen_packages=(xvfb xauth)

fail() {
  echo "$1" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "Install the .NET 10 SDK, then run this again."

# Installs those of the named Debian packages that are missing. Other systems are left to their owners.
need_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    [[ "$(dpkg-query -W -f '${Status}' "$package" 2>/dev/null)" == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing missing system packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 ||
    fail "Could not install them; as root, run: apt-get install ${missing[*]}"
}

# Builds a project in Release, compiled ahead of time for this machine, unless no source has changed since it was
# last built, and sets $program.
build_release() {
  local name stamp output
  name="$(basename "$1")"
  program="$root/artifacts/run/$name/$name.dll"
  stamp="$root/artifacts/$name.built"
  if [[ -f "$program" && -f "$stamp" ]] &&
    [[ -z "$(find "$root/src" "$root/tools" "$root"/*.props -newer "$stamp" -print -quit)" ]]; then
    return 0
  fi

  echo "Building $name..." >&2
  mkdir -p "$root/artifacts"
  touch "$stamp.next"
  output="$(dotnet publish "$root/$1" -c Release --use-current-runtime --self-contained \
    -o "$(dirname "$program")" -v quiet --disable-build-servers 2>&1)" || fail "$output"
  mv "$stamp.next" "$stamp"
}

on_virtual_screen() {
  env -u WAYLAND_DISPLAY xvfb-run --auto-servernum --server-args='-screen 0 1920x1200x24 -noreset' "$@"
}
